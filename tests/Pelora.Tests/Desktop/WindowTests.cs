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
        AssertRefused(display.StartApp(), "in use by another copy");

        display.WaitForLog("Scene loaded: StartScene", () => display.Run("xdotool", "mousemove", "66", "66", "click", "1"));
        display.Run("bash", "-c", $"kill -{signal} {app.Id}");

        Assert.True(app.WaitForExit(VirtualDisplay.Patience), $"SIG{signal} did not end the app.");
        Assert.Equal(0, app.ExitCode);
        Assert.True(display.Log.Contains("Drawing with OpenGL.") ? hasGlx : display.Log.Contains("No hardware OpenGL; drawing in memory."));
        Assert.DoesNotContain("[Exception]", display.Log);
        Assert.Contains("showShop", File.ReadAllText(Path.Combine(display.DataFolder, "preferences.json")));
    }

    [Fact]
    public void What_keeps_the_app_from_starting_is_said_in_one_line()
    {
        using var display = new VirtualDisplay();

        AssertRefused(display.StartApp("--loud"), "no option '--loud'");
        AssertRefused(display.StartApp("--scene"), "needs a value");
        AssertRefused(display.StartApp("--scene", "Moon"), "no scene 'Moon'");
        AssertRefused(display.StartApp("--settings", "missing.json"), "settings file");
        AssertRefused(display.StartApp("--data-dir", "/dev/null/pelora"), "cannot be written");
        AssertRefused(display.StartBuilt("Pelora.Desktop", ["--data-dir", display.DataFolder], hasDisplay: false), "no display");
    }

    private static void AssertRefused(Process app, string reason)
    {
        var said = app.StandardError.ReadToEnd();
        app.WaitForExit();
        Assert.Contains(reason, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, app.ExitCode);
    }
}
