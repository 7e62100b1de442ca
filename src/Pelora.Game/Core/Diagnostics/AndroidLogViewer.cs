/*
 * Appends log entries to one growing string while enabled; the log window polls that string and
 * empties it to clear the log.
 */
namespace Pelora.Game.Core.Diagnostics;

/// <summary>Collects the log, coloured by seriousness, for the log window.</summary>
public sealed class AndroidLogViewer : Component
{
    public string logText = "";

    protected override void OnEnable() => Log.Written += Collect;

    protected override void OnDisable() => Log.Written -= Collect;

    private void Collect(LogEntry entry)
    {
        var line = $"[{entry.Type}] {entry.Message}\n";
        // Any type other than Log and Warning falls through to red.
        logText += entry.Type switch
        {
            LogType.Log => line,
            LogType.Warning => $"<color=yellow>{line}</color>",
            _ => $"<color=red>{line}</color>",
        };
    }
}
