namespace Pelora.Game.Core.Diagnostics;

/// <summary>The log window.</summary>
public sealed class ShowLogs : Component
{
    // Laying out a whole run's log on every new line would stall the app that is being debugged.
    private const int MostCharacters = 6000;

    public required Label logs;
    public required Button clearLogs;

    private AndroidLogViewer _viewer = null!;
    private string? _shown;

    public void ClearWindow() => _viewer.logText = "";

    public void CloseWindow() => Node.Active = false;

    protected override void OnCreate()
    {
        _viewer = Stage.Require<AndroidLogViewer>();
        clearLogs.Clicked += ClearWindow;
    }

    protected override void OnFrame()
    {
        if (_shown != _viewer.logText)
        {
            _shown = _viewer.logText;
            logs.Text = _shown.Length <= MostCharacters ? _shown : _shown[(_shown.IndexOf('\n', _shown.Length - MostCharacters) + 1)..];
        }
    }
}
