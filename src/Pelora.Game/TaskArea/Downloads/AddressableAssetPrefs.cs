using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.Downloads;

/// <summary>The record of the stories and events that have been downloaded, by the order in which they were.</summary>
public static class AddressableAssetPrefs
{
    public const string DownloadedLabelKey = "downloaded_label_key";

    public static Dictionary<int, string> DownloadedLabels
    {
        get => JsonPrefs.Read<Dictionary<int, string>>(DownloadedLabelKey) ?? [];
        set => JsonPrefs.Write(DownloadedLabelKey, value);
    }

    public static bool HasTaskBeenDownloaded(string label) => DownloadedLabels.ContainsValue(label);
}
