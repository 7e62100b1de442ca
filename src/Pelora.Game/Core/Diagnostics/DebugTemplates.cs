/*
 * Builds the debug canvas: a draggable button that opens a hidden log window, beside the
 * components that collect the log and keep the tools between scenes. Button and window share one
 * node named TakePhoto.ButtonsName, which TakePhoto finds by that name and hides before a
 * screenshot. ShowLogs looks up the AndroidLogViewer on the stage when it is created, so the two
 * have to be there together.
 */
namespace Pelora.Game.Core.Diagnostics;

/// <summary>The layout of the tools that <c>--debug</c> adds.</summary>
public static class DebugTemplates
{
    private static readonly Vec2 WindowSize = (1700, 920);
    private static readonly TextStyle LogStyle = new("Noto Sans", 22, Palette.Cream) { LineHeight = 1.35f };

    public static Node Tools()
    {
        var window = LogWindow();
        var open = Buttons.Round(Icons.Bug, Palette.Plum, (-880, -460), 110).Named("Log")
            .With(new LogButtonMovementManager()).OnClick(() => window.Node.Active = true);

        // The viewer sits on the canvas, not in the hidden window, so it collects lines while the
        // window is closed.
        return new Canvas("Debug", Layers.Debug).With(
            new AndroidLogViewer(), new PushMessageTest(),
            new ChallengeTimer(), new GameDebugerManager(), new Node(TakePhoto.ButtonsName).With(open, window));
    }

    private static ShowLogs LogWindow()
    {
        // The text stands on the bottom edge, so the newest lines are in view. The log and the folder show as written.
        var text = new Label { Style = LogStyle, Size = (1560, 0), Pivot = Anchors.Bottom, Position = (0, -330) };
        (text.IsRich, text.IsLeftToRight, text.Align, text.KeepsDigits) = (true, true, TextAlign.Start, true);
        var folder = new Label { Style = LogStyle, IsLeftToRight = true, Position = (0, 405), KeepsDigits = true };
        var photo = new TakePhoto { tt = folder };
        var clear = Tool("Clear log", Palette.Lapis, -420);
        var wipe = Tool("Clear data", Palette.Pomegranate, 0);
        var window = new ShowLogs { logs = text, clearLogs = clear };
        var shoot = Tool("Screenshot", Palette.Leaf, 420).OnClick(() =>
        {
            // Read on the click, because the window has no parent until Tools attaches it. This
            // parent is the node that the next call hides, and it is kept here to be shown again
            // after the shot.
            var buttons = window.Node.Parent!;
            photo.MakeSceneReadyForPhoto();
            Log.Guard(photo.TakeShot);
            buttons.Active = true;
        });

        // Add comes last because it hands back the ShowLogs component, through whose Node the
        // caller still reaches the whole panel.
        return Panels.Dimmer().Hidden().With(
            Panels.Patch(WindowSize, Palette.Ink), new Mask { Size = (1600, 660), Position = (0, 40) }.With(text), folder,
            clear, wipe, shoot, Buttons.Close(WindowSize).OnClick(window.CloseWindow), photo,
            new Functions { clearData = wipe }).Add(window);
    }

    private static Button Tool(string caption, Color color, float x) =>
        Buttons.Wide(new Label(caption) { IsLeftToRight = true }, color, (380, 110), (x, -365));
}
