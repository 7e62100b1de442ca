using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Repositories;

/// <summary>Decides whether today's event or the next story still has to be downloaded.</summary>
public interface IAssetDownloadDeterminer : IService
{
    bool IsEventLabelNeedToBeDownloaded(IEventAssetRepo eventAssetRepository, out string? assetLabelReference);

    bool IsStoryLabelNeedToBeDownloaded(IStoryAssetRepo storyAssetRepository, int currentStoryLevel, out string? assetLabelReference);

    bool CouldLoadOnlineContent(OfflineContentReferenceContainer offlineContentReferenceContainer);
}
