using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelora.Journey;

/// <summary>Plays the real window through the X server. It only looks at the scene to see where things are.</summary>
internal sealed class Mouse(DesktopHost host)
{
    private const double PatienceSeconds = 120;

    public bool HasQuit => host.Runtime.IsQuitRequested;

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.Real + PatienceSeconds; !condition(); host.Loop.Step())
        {
            if (Clock.Real > deadline)
            {
                throw new DriverException($"Gave up in '{Stage.SceneName}' waiting for: {what}");
            }
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Stage.SceneName == name, name);

    public void Click(string name) => Click(() => Stage.FindAll<Node>().Where(node => node.Name == name), name);

    public void Click(ISceneObject target) => Click(() => [target.Node], target.Node.Name);

    /// <summary>Drags the view sideways until the thing is well inside it.</summary>
    public void ScrollTo(string name)
    {
        while (Camera.ToScreen(Stage.Find(name)!.GlobalRect.Centre).X is var x && Math.Abs(x) > 650)
        {
            Vec2 start = (Math.Sign(x) * 500, 300);
            WaitUntil(() => Touches.TopmostAt(start)?.Node.FindAbove<Pelora.Engine.Ui.ScrollView>() is not null);
            Send([.. MoveTo(start), "mousedown", "1"], () => Touches.Count == 1);
            var to = start with { X = -start.X };
            Send(MoveTo(to), () => Vec2.Distance(Touches.Primary.ScreenPosition, to) < 5);

            // A hand that has come to rest does not fling.
            var rested = Clock.Game + 0.4;
            WaitUntil(() => Clock.Game > rested);
            Send(["mouseup", "1"], () => Touches.Count == 0);
        }
    }

    public void PressEscape(Func<bool> effect) => Send(["key", "Escape"], effect);

    private void Click(Func<IEnumerable<Node>> candidates, string name)
    {
        Vec2? spot = null;
        Vec2? before = null;

        // Only on a thing that has stopped springing into place, or that merely sways.
        WaitUntil(
            () =>
            {
                (before, spot) = (spot, candidates().Select(Touching.SpotOn).LastOrDefault(found => found is not null));
                return spot is { } now && before is { } then && Vec2.Distance(now, then) < 5;
            },
            name);
        var last = Touches.Primary;
        Send([.. MoveTo(spot!.Value), "click", "1"], () => Touches.Primary != last && !Touches.Primary.IsDown);
    }

    // The window fills the display, so its pixels are the display's.
    private string[] MoveTo(Vec2 point)
    {
        var view = host.Window.Viewport;
        var pixel = new Vec2(view.Width / 2f, view.Height / 2f) + point * (1, -1) * view.PixelsPerUnit;
        return ["mousemove", pixel.X.ToString("0", CultureInfo.InvariantCulture), pixel.Y.ToString("0", CultureInfo.InvariantCulture)];
    }

    private void Send(string[] commands, Func<bool> arrived)
    {
        using var xdotool = Process.Start("xdotool", commands);
        xdotool.WaitForExit();
        WaitUntil(arrived, string.Join(' ', commands));
    }
}
