using Pelora.Game.Core.Startup;

namespace Pelora.Game.TaskArea.Downloads;

/// <summary>The app's one entry for fetching content packages by label. A status is returned at once, to be polled.</summary>
public interface IAddressableAssetDownloader : IService
{
    /// <summary>Told of each label as it enters the record of downloaded tasks.</summary>
    Action<string>? OnCachedAsset { get; set; }

    /// <summary>Fetches the packages that hold several assets as one download, and records none of them.</summary>
    DownloadStatus Download(IReadOnlyCollection<AssetReference> references);

    /// <summary>Fetches several labels as one download, and records none of them.</summary>
    DownloadStatus Download(IReadOnlyCollection<string> labels);

    /// <summary>Fetches a label, and records it if it names a story or an event.</summary>
    DownloadStatus Download(string label);

    GetDownloadSizeStatus GetDownloadSizeInKb(string label);

    void CacheTheDownloadedLabel(string label);

    bool IsLabelDownloadedCacheBase(string label);

    /// <summary>Asks the cache rather than the record, and records a label that is found there whole. A cancel makes it say no.</summary>
    Task<bool> IsLabelDownloadedRequestBase(string label);

    /// <summary>Stops the latest download by label, whose status then never changes again, and fails any download of a list.</summary>
    void CanselDownload();
}
