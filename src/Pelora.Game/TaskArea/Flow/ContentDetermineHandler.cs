using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Startup;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>Chooses today's event or the next story as the flow's task.</summary>
public sealed class ContentDetermineHandler : ContentHandler
{
    public override void Run()
    {
        var (events, stories) = (EventAssetRepo.Current!, StoryAssetRepo.Current!);
        events.Initialize();
        stories.Initialize();
        var determiner = DependencyInjector.Instance.GetDependency<IAssetDownloadDeterminer>();
        var needsEvent = determiner.IsEventLabelNeedToBeDownloaded(events, out var eventLabel);
        var needsStory = determiner.IsStoryLabelNeedToBeDownloaded(stories, MainPrefs.CurrentStoryId, out var storyLabel);

        Flow.AssetLabelReference = MainPrefs.CurrentStoryId == 0 ? storyLabel : eventLabel ?? storyLabel;
        Flow.CurrentState = needsEvent || needsStory ? DownloadFlowState.GetDownloadSize : DownloadFlowState.DontNeedToDownload;
    }
}
