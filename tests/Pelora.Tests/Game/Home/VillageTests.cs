/*
 * Plays the village as a child would, by taps, drags, the back key and relaunches, and checks what
 * is heard, reported, stored and reachable. Tests pass from one launch to the next through Prefs,
 * so the order of launches and relaunches is part of what they check. Values that must exist
 * before the village wakes are set in the launch callback, or in a blank scene from which the
 * village is then loaded. RecordEvents catches analytics from the moment it is called, so it comes
 * after the launch and before the taps under test.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Village.GameChoice;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Home.Welcome;

namespace Pelora.Tests.Game.Home;

public class VillageTests
{
    private const string Village = "StartScene";

    [Theory]
    [InlineData(SceneNameEnum.DifferenceImageScene, "Home:Pelora", "game-difference")]
    [InlineData(SceneNameEnum.MakeDollScene, "Home:Pelora", "game-doll")]
    [InlineData(SceneNameEnum.NormalGeometricScene, "Home:Pelora", "game-puzzle")]
    [InlineData(SceneNameEnum.CabinetScene, "Home:Veska", "game-cabinet")]
    [InlineData(SceneNameEnum.AshpaziScene, "Home:Veska", "game-cooking")]
    [InlineData(SceneNameEnum.PlantingScene, "Home:Dribo", "game-planting")]
    [InlineData(SceneNameEnum.FlowerColoringScene, "Home:Dribo", "game-colouring")]
    [InlineData(SceneNameEnum.Shop, "Home:Lumbit", "lumbit-greeting")]
    [InlineData(SceneNameEnum.TournamentScene, "Home:Tournament", "torrin-greeting")]
    [InlineData(SceneNameEnum.Zenthorn, null, "fenno-greeting")]
    public void Every_scene_is_announced_aloud_and_reached_by_drags_and_taps(SceneNameEnum scene, string? homeEvent, string line)
    {
        // An empty scene is registered under the target's name, since the test needs an arrival
        // and not the game itself.
        using var app = TestApp.Launch(Village, _ => Resources.Catalog.Scene(scene.ToString(), () => new Node()));
        var events = RecordEvents();

        app.GoFromVillageTo(scene);

        // With a null homeEvent, FirstOrDefault matches only if no event at all was sent on the
        // way.
        Assert.Equal(homeEvent, events.FirstOrDefault());
        Assert.Contains(Sounds.Played, clip => clip.Name == line);
    }

    // A child who taps again during the greeting, or keeps a finger down through it, must not start a game by chance.
    [Fact]
    public void Neither_a_press_from_before_the_games_appear_nor_a_tap_as_they_spring_up_starts_one()
    {
        using var app = TestApp.Launch(Village);
        // The popup is opened once just to learn where its first game button lands on the screen,
        // then closed so that a finger can be there before it returns.
        var spot = Camera.ToScreen(app.OpenGames<VeskaHome>().dollGameData[0].gameItemButton.GlobalPosition);
        app.Tap("Close");
        app.Tap("VeskaHome");

        // The finger goes down during the greeting and comes up with the popup already under it.
        // The tap that follows at once hits the button while it is still springing up. Neither may
        // count.
        app.PressAt(spot);
        var popup = app.WaitFor<GamePopup>();
        app.ReleaseAt(spot);
        app.TapAt(spot);
        app.Wait(3);
        Assert.Equal(Village, Stage.SceneName);
        Assert.False(Sounds.IsHeard("game-cabinet") || Sounds.Played.Any(clip => clip.Name == "game-cabinet"));

        // The same button must work once it has settled, or the checks above would also pass on a
        // dead button.
        app.Tap(popup.dollGameData[0].gameItemButton);
        app.WaitForScene(nameof(SceneNameEnum.CabinetScene));
    }

    [Fact]
    public void A_quick_return_from_a_game_finds_a_live_village_and_is_no_second_launch()
    {
        using var app = TestApp.Launch(Village);
        app.GoFromVillageTo(SceneNameEnum.CabinetScene);
        app.Tap("Skip");
        app.Tap("Home");
        app.WaitForScene(Village);

        // A guard for the test itself: the late-arrival test counts 20 seconds as too late for a
        // launch. Past that, the run count below would stay at 1 for the wrong reason.
        Assert.True(Clock.Real < 20, "The return must fall within the launch time.");
        // The village was entered twice, but the app was run once.
        Assert.Equal((1, 2), (Prefs.GetInt(LoadSceneManager.RunsKey), CounterPref.GetKeyCount(StartScene.EnterKey)));
        Assert.False(Sounds.IsHeard("launch"));
        app.OpenGames<PeloraHome>();
    }

    [Fact]
    public void A_village_reached_late_skips_the_work_of_a_launch()
    {
        using var app = TestApp.Launch(TestApp.BlankScene, _ => Prefs.SetInt("CountOfCabinetPlay", 2));
        app.Wait(20);
        Stage.Load(Village);
        app.WaitForScene(Village);

        // The late arrival counts no run and leaves the stored 2 alone. The relaunch below does
        // the launch work, so the run count becomes 1 and the play count is cleared to 0.
        Assert.Equal((0, 2), (Prefs.GetInt(LoadSceneManager.RunsKey), Prefs.GetInt("CountOfCabinetPlay")));

        app.Relaunch(Village);
        Assert.Equal((1, 0), (Prefs.GetInt(LoadSceneManager.RunsKey), Prefs.GetInt("CountOfCabinetPlay")));
        Assert.Equal(1, Prefs.GetInt("CanPlaySound"));
        Assert.True(Sounds.IsHeard("launch"));
    }

    [Fact]
    public void Greetings_come_in_turn_across_launches_and_nothing_else_speaks_or_answers_meanwhile()
    {
        using var app = TestApp.Launch(Village);
        // The fourth launch expects greeting 1 again, so the turn is stored between launches and
        // wraps after three.
        foreach (var greeting in new[] { 1, 2, 3, 1 })
        {
            app.TapHome<DriboHome>();

            Assert.True(Sounds.IsHeard($"dribo-greeting-{greeting}"));
            Assert.False(Sounds.IsHeard("launch"));
            Assert.False(app.CanReach("PeloraHome") || app.CanReach("Quit"));
            Assert.True(app.CanReach("Sound"));
            app.Relaunch(Village);
        }
    }

    [Fact]
    public void A_second_game_tap_is_reported_but_starts_nothing()
    {
        using var app = TestApp.Launch(Village, _ => Resources.Catalog.Scene("AshpaziScene", () => new Node()));
        app.OpenGames<VeskaHome>();
        var events = RecordEvents();

        // Both taps land before the scene changes. The first decides the scene, while both are
        // reported in order.
        app.Tap("CabinetScene");
        app.Tap("AshpaziScene");
        app.WaitUntil(() => Stage.SceneName != Village);

        Assert.Equal("CabinetScene", Stage.SceneName);
        // Take(2) leaves out whatever the loaded game reports afterwards.
        Assert.Equal(["Game:CabinetScene", "Game:AshpaziScene"], events.Take(2));
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_and_asks_before_quitting()
    {
        using var app = TestApp.Launch(Village);
        app.TapHome<PeloraHome>();
        // Back during the greeting neither asks about quitting nor cancels the visit: the game
        // popup still arrives below.
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.WaitFor<GamePopup>();
        app.Step();
        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen);

        app.PressBack();
        app.Tap("No");
        Assert.True(app.CanReach("PeloraHome"));
        Assert.False(app.HasQuit);

        app.PressBack();
        app.Tap("Yes");
        Assert.True(app.HasQuit);
    }

    [Fact]
    public void A_doll_idles_only_in_view_and_the_view_stops_at_the_edge()
    {
        using var app = TestApp.Launch(Village);
        app.Wait(5.1f);
        Assert.Equal((true, false), (Idles<PeloraHome>(), Idles<LumbitHome>()));

        app.ScrollVillageTo("LumbitHome");
        // The fling is far longer than the land has left to show. The camera must stop with its
        // centre at one screen width, and Land must still be at 0, because the camera moves and
        // the land does not.
        app.Swipe((600, -500), (-600, -500), fling: true);
        app.Wait(1);

        Assert.Equal((false, true), (Idles<PeloraHome>(), Idles<LumbitHome>()));
        Assert.Equal(Screen.Width, Camera.Centre.X, 0.1f);
        Assert.Equal(0, Stage.Find("Land")!.GlobalPosition.X, 0.1f);

        static bool Idles<THome>()
            where THome : DollHome
        {
            var player = Stage.Require<THome>().multipleAnimationPlayer!;
            // The doll idles if any of the animator flags named by its spin steps is set.
            return player.spinAnimationAsset.Any(step => player.animator.GetBool(step.animationReference.ToString()));
        }
    }

    [Fact]
    public void The_pan_to_the_shop_comes_once_after_three_quits()
    {
        using var app = TestApp.Launch(Village);
        app.Relaunch(Village);
        app.Relaunch(Village);
        Assert.True(app.CanReach("PeloraHome"));

        // This third relaunch is the third quit. The homes cannot be reached while the camera
        // pans, whereas after two quits they still could.
        app.Relaunch(Village);
        Assert.False(app.CanReach("PeloraHome"));
        app.WaitFor<WelcomeToShopPopup>(atMostSeconds: 5);
        app.Step();
        Assert.Equal(Screen.Width, Camera.Centre.X, 20f);
        Assert.True(Sounds.IsHeard("shop") && app.CanReach("LumbitHome"));
        app.ScrollVillageTo("PeloraHome");
        Assert.True(app.CanReach("PeloraHome"));

        app.Relaunch(Village);
        // The stored count has gone past 3, so the pan is not due again and the homes answer at
        // once.
        Assert.Equal(4, Prefs.GetInt(MoveCamera.ShowShopKey));
        Assert.True(app.CanReach("PeloraHome"));
    }

    [Fact]
    public void The_pan_waits_while_play_is_locked()
    {
        // A stored 3 means that the pan is due. The app starts in a blank scene so that the lock
        // can be set before the village loads.
        using var app = TestApp.Launch(TestApp.BlankScene, _ => Prefs.SetInt(MoveCamera.ShowShopKey, 3));
        SettingPlayerPref.IsLockedDay = true;
        Stage.Load(Village);
        app.WaitForScene(Village);
        var start = Camera.Centre;
        app.Wait(5);

        Assert.Equal(start, Camera.Centre);
        // The count stays at 3, so the pan is put off and not used up.
        Assert.Equal(3, Prefs.GetInt(MoveCamera.ShowShopKey));
        Assert.False(Prefs.HasKey("CameraMoved"));
    }

    [Fact]
    public void The_new_badge_goes_once_the_shop_has_been_tapped()
    {
        using var app = TestApp.Launch(Village);
        Assert.True(app.Shows("new-badge"));
        app.TapHome<LumbitHome>();
        app.Relaunch(Village);
        Assert.False(app.Shows("new-badge"));
    }

    private static List<string> RecordEvents()
    {
        // The list is returned empty and fills as events arrive, so a caller reads it after
        // acting.
        List<string> names = [];
        Analytics.Sent += sent => names.Add(sent.Name);
        return names;
    }
}
