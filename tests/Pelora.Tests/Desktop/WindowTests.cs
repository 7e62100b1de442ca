/*
 * Starts the built desktop program on a virtual X server and judges it from outside, by its log,
 * exit code, error output, saved files and screen pixels. The program runs in its own process, so
 * a test waits for a log line before it acts on a scene. Each test owns its display, whose
 * disposal kills the programs and deletes the data folder, so both must be examined before the
 * test ends.
 */
using System.Diagnostics;

namespace Pelora.Tests.Desktop;

public sealed class WindowTests
{
    [Theory]
    [InlineData("TERM", true)]
    [InlineData("INT", false)]
    public void A_real_click_reaches_the_game_and_a_signal_ends_it_with_its_progress_saved(string signal, bool hasGlx)
    {
        using var display = hasGlx ? new VirtualDisplay() : new VirtualDisplay("-extension", "GLX");
        var app = display.StartApp("--scene", "CabinetScene");
        display.WaitForLog("Scene loaded: CabinetScene");
        // The second copy gets the same data folder while the first still runs, which is what
        // makes it refuse to start.
        AssertRefused(display.StartApp(), "in use by another copy");

        // The click is repeated until the scene changes, since a single one could come too early
        // to count.
        display.WaitForLog("Scene loaded: StartScene", () => display.Run("xdotool", "mousemove", "66", "66", "click", "1"));
        // The process was started as env, which replaces itself with dotnet under the same id, so
        // the signal goes straight to the program.
        display.Run("bash", "-c", $"kill -{signal} {app.Id}");

        Assert.True(app.WaitForExit(VirtualDisplay.Patience), $"SIG{signal} did not end the app.");
        Assert.Equal(0, app.ExitCode);
        // Without GLX, drawing in memory is the one accepted result; with it, either way of
        // drawing passes.
        Assert.True(display.Log.Contains("Drawing with OpenGL.") ? hasGlx : display.Log.Contains("No hardware OpenGL; drawing in memory."));
        Assert.DoesNotContain("[Exception]", display.Log);
        Assert.Contains("showShop", File.ReadAllText(Path.Combine(display.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_session_bus_that_never_answers_keeps_no_window_from_opening_and_the_log_names_it()
    {
        // Declared before the display and so disposed after it: the bus outlasts the program that
        // is connected to it.
        using var bus = new SilentBus();
        using var display = new VirtualDisplay { SessionBus = bus.Address };
        var app = display.StartApp("--scene", "CabinetScene");

        display.WaitForLog("Scene loaded: CabinetScene");
        Assert.NotEqual("", display.Output("xdotool", "search", "--sync", "--pid", app.Id.ToString()).Trim());
        // Without a connection, the window would prove nothing about a bus that is slow to answer.
        Assert.True(bus.Connections > 0);
        Assert.Contains($"The session bus at {bus.Address} does not answer", display.Log);
        Assert.DoesNotContain("[Exception]", display.Log);
    }

    [Fact]
    public void What_keeps_the_app_from_starting_is_said_in_one_line()
    {
        using var display = new VirtualDisplay();

        AssertRefused(display.StartApp("--loud"), "no option '--loud'");
        AssertRefused(display.StartApp("--scene"), "needs a value");
        AssertRefused(display.StartApp("--scene", "Moon"), "no scene 'Moon'");
        AssertRefused(display.StartApp("--settings", "missing.json"), "settings file");
        // /dev/null is no directory, so no folder can be made beneath it.
        AssertRefused(display.StartApp("--data-dir", "/dev/null/pelora"), "cannot be written");
        AssertRefused(display.StartBuilt("Pelora.Desktop", ["--data-dir", display.DataFolder], hasDisplay: false), "no display");
    }

    [Fact]
    public void A_window_drawn_in_memory_shows_the_whole_scene_again_after_each_change_of_size()
    {
        const uint surround = 0x4A2C3D;
        using var display = new VirtualDisplay("-extension", "GLX");
        var app = display.StartApp("--scene", "CabinetScene");
        display.WaitForLog("Scene loaded: CabinetScene");
        var window = display.Output("xdotool", "search", "--sync", "--pid", app.Id.ToString()).Split('\n')[0];

        // Each size gets new pixels from the display, black until drawn; a screen of 16:9 in 960 x 600 leaves bars of 30
        // pixels above and below it, in the surround's colour, and fills 1280 x 720.
        foreach (var (width, height, bar) in ((int, int, int)[])[(960, 600, 30), (1280, 720, 0), (1000, 720, 79)])
        {
            display.Run("xdotool", "windowsize", window, width.ToString(), height.ToString());
            (int X, int Y)[] corners = [(2, 2), (width - 3, 2), (2, height - 3), (width - 3, height - 3)];
            (int X, int Y)[] edges = [(2, height / 2), (width - 3, height / 2), (width / 2, bar + 2), (width / 2, height - bar - 3)];
            // Bars turn the corners to the surround's colour, while points just inside the picture
            // must show neither that nor black. At 960 x 600 those points lie at y = 32 and 567;
            // at 1000 x 720 the picture is 562.5 high, which leaves bars of 78.75, taken as 79.
            VirtualDisplay.WaitUntil(
                () => corners.All(at => display.ColourAt(at.X, at.Y) is var colour && (bar > 0 ? colour == surround : colour is not surround and not 0))
                    && edges.All(at => display.ColourAt(at.X, at.Y) is not surround and not 0),
                () => $"At {width} x {height}: corners {string.Join(", ", corners.Select(at => display.ColourAt(at.X, at.Y).ToString("X6")))}; edges {string.Join(", ", edges.Select(at => display.ColourAt(at.X, at.Y).ToString("X6")))}");
        }

        Assert.DoesNotContain("[Exception]", display.Log);
        Assert.Contains("No hardware OpenGL; drawing in memory.", display.Log);
    }

    private static void AssertRefused(Process app, string reason)
    {
        // Reading to the end before waiting keeps a full pipe from blocking the program.
        var said = app.StandardError.ReadToEnd();
        app.WaitForExit();
        Assert.Contains(reason, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, app.ExitCode);
    }
}
