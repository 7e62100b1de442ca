using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>Which items have been downloaded, and which products looked at.</summary>
public static class DigitalContentPrefs
{
    private const string DownloadedKey = "DIGITALCONTENTDownloadedKEY";
    private const string OpenedSuffix = "click";

    /// <summary>The items' labels, in the order of their download.</summary>
    public static List<string> DownloadedLabels
    {
        get => JsonPrefs.Read<List<string>>(DownloadedKey) ?? [];
        set => JsonPrefs.Write(DownloadedKey, value);
    }

    public static bool WasOpened(string contentLabel) => PlayerPrefsBool.GetBool(contentLabel + OpenedSuffix);

    public static void SetOpened(string contentLabel) => PlayerPrefsBool.SetBool(contentLabel + OpenedSuffix, true);
}
