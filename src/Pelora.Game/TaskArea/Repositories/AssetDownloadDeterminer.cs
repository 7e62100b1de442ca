/*
 * Decides whether an event, a story or the two base packages still need downloading, by asking the
 * downloader's cache about their labels.
 */
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Repositories;

/// <inheritdoc cref="IAssetDownloadDeterminer"/>
public sealed class AssetDownloadDeterminer : IAssetDownloadDeterminer
{
    /// <summary>
    /// The label is null when no event is due or it has been shown; one already in the cache is
    /// still handed out, with false.
    /// </summary>
    public bool IsEventLabelNeedToBeDownloaded(IEventAssetRepo eventAssetRepository, out string? assetLabelReference)
    {
        var label = eventAssetRepository.GetEventDayDownloadPackage(Clock.Now) is { } today
            ? eventAssetRepository.GetAssetsKeysAssociatedWithId(today.eventId)
            : null;
        assetLabelReference = label is null || TaskPref.IsEventShow(label) ? null : label;
        return IsWanted(assetLabelReference);
    }

    public bool IsStoryLabelNeedToBeDownloaded(IStoryAssetRepo storyAssetRepository, int currentStoryLevel, out string? assetLabelReference)
    {
        Log.Info(FormattableString.Invariant($"currentStoryLevel: {currentStoryLevel}"));
        // By its place, as the tree finds it: a story that was left out of the list leaves no gap in the ids to stop at.
        var place = Math.Min(currentStoryLevel, storyAssetRepository.GetTaskListCount() - 1);
        assetLabelReference = storyAssetRepository.GetLabelInPlace(place);
        return IsWanted(assetLabelReference);
    }

    /// <summary>
    /// True only when neither package is wanted and both repositories are registered, since cached
    /// files alone do not mean that they have been read.
    /// </summary>
    public bool CouldLoadOnlineContent(OfflineContentReferenceContainer offlineContentReferenceContainer) =>
        !IsWanted(offlineContentReferenceContainer.downloadRequirement)
        && !IsWanted(offlineContentReferenceContainer.repositories)
        && EventAssetRepo.Current is not null
        && StoryAssetRepo.Current is not null;

    /// <summary>
    /// A null label counts as nothing to download.
    /// </summary>
    private static bool IsWanted(string? label) =>
        label is not null && !AddressableAssetDownloader.Current.IsLabelDownloadedCacheBase(label);
}
