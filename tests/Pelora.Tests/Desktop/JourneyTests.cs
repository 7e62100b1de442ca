/*
 * Runs the Pelora.Journey program to its end twice on one display and data folder, so the second
 * visit starts from what the first left there, and both must exit with 0.
 */
namespace Pelora.Tests.Desktop;

public sealed class JourneyTests
{
    [Fact]
    public void A_family_plays_through_the_real_window_and_the_next_launch_remembers()
    {
        using var display = new VirtualDisplay();
        foreach (var visit in (string[])["First", "Second"])
        {
            var journey = display.StartBuilt("Pelora.Journey", [visit, display.DataFolder]);
            var complaints = journey.StandardError.ReadToEnd();
            journey.WaitForExit();
            Assert.True(journey.ExitCode == 0, $"{visit} visit: {complaints}");
        }

        Assert.DoesNotContain("[Exception]", display.Log);
    }
}
