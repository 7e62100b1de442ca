/*
 * Plays at random with one seed for each scene, and tests that the checks behind such play do
 * notice faults.
 */
using Pelora.Driver.Toddling;
using Pelora.Game.Core.Popups;

namespace Pelora.Tests.WholeApp;

public class ToddlerTests
{
    private const int Inputs = 200;

    [Fact]
    public void Random_play_from_every_scene_breaks_nothing_and_ends_in_a_living_village()
    {
        for (var seed = 0; seed < CountScenes(); seed++)
        {
            var playtime = Playtime.Run(seed, Inputs);

            Assert.True(playtime.Find is null, playtime.ToString());
        }
    }

    [Fact]
    public void The_checks_notice_a_doubled_popup_and_a_village_whose_time_stands_still()
    {
        using var app = TestApp.Launch("StartScene");
        var screen = new Template<Canvas>("Screen", () => new Canvas());
        screen.Instantiate();
        // Two equal messages and a single screen must pass the check, so the exception below can
        // only come from the second copy of the screen.
        MessagePopup.ShowFailure("");
        MessagePopup.ShowFailure("");
        Invariants.Check();
        screen.Instantiate();
        Assert.Throws<DriverException>(Invariants.Check);

        // With the clock's scale at zero, FindWayHome must give up with an exception.
        Clock.Scale = 0;
        Assert.StartsWith("No way home", Assert.Throws<DriverException>(() => app.FindWayHome()).Message);
    }

    private static int CountScenes()
    {
        using var app = TestApp.Empty();
        return Playtime.Scenes().Length;
    }
}
