/*
 * Plays the planting minigame through a launched test app and checks the round from the first seed
 * to the result screen. The tests drag the offered seed, tap nodes by name and let the app's clock
 * run, then read the outcome from the current PlantingManager, the visible nodes and the play and
 * win counters. Open starts a round past its opening, and Miss makes one wrong drop. Garden looks
 * the manager up again at each use, because playing again puts a new one in the scene.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Planting;
using Pelora.Game.Minigames.Planting.Shell;

namespace Pelora.Tests.Game.Minigames.Planting;

public sealed class PlantingTests
{
    private static PlantingManager Garden => Stage.Require<PlantingManager>();

    /// <summary>
    /// Both counts come from preferences and not from the manager, so they carry over from one
    /// round to the next: a started round raises the first, a won one the second.
    /// </summary>
    private static (int Plays, int Wins) Counters =>
        (CounterPref.GetKeyCount("Play_Dribo_Garden"), CounterPref.GetKeyCount("Win_Dribo_Garden"));

    [Fact]
    public void From_the_village_a_child_watches_plants_after_a_miss_plays_again_and_goes_home()
    {
        using var app = TestApp.Launch(nameof(SceneNameEnum.StartScene));
        app.GoFromVillageTo(SceneNameEnum.PlantingScene);
        var first = app.WaitFor<PlantingManager>();
        app.Step();
        Miss(app);
        app.PlantSeeds();

        // Impatient: the cloud is tapped again and again, and the next round begins before the seeds' own wait is over.
        app.Wait(1.5f);
        app.Tap("Cloud");
        app.Tap("Cloud");
        Assert.InRange(app.WaitUntil(() => app.Shows("TrueAnswer")), 1.3f, 1.6f);
        app.Tap("PlayAgain");
        app.Step();
        // Playing again has already counted the second start, while only the first round is won.
        Assert.Equal((2, 1), Counters);
        Assert.NotSame(first, Assert.Single(Stage.Root.FindAll<PlantingManager>()));
        Assert.Single(Stage.Root.FindAll<GameManager>());

        app.PlantSeeds();
        app.WaitUntil(() => app.Shows("TrueAnswer"));
        app.Tap("GoHome");
        app.WaitForScene(nameof(SceneNameEnum.StartScene));
        Assert.Equal((2, 2), Counters);
        Assert.Equal(2, CounterPref.GetKeyCount("Win_Dribo"));
    }

    [Fact]
    public void Each_hole_lies_in_the_row_of_its_seeds_shape_and_the_column_of_its_colour_and_grows_that_flower()
    {
        using var app = Open();
        var seeds = Garden.FinalListShape.Cast<Image>().ToList();
        foreach (var seed in seeds)
        {
            var hole = app.HoleOf(seed).Position;
            // Rows are matched by the nearest sign in height, but the column below needs the exact
            // X of its paint sign.
            Assert.Equal(seed.Name, Stage.FindAllWithTag("OrderShape").MinBy(sign => Math.Abs(sign.Position.Y - hole.Y))!.Name);
            Assert.Equal(seed.Color, Stage.FindAll<Image>().Single(sign => sign.Name == "Paint(Clone)" && sign.Position.X == hole.X).Color);
        }

        // Taken before planting, so that the flowers are compared with the layout the child was
        // offered, in the same order.
        var planted = seeds.Select(seed => (seed.Name, seed.Color, app.HoleOf(seed).Position)).ToList();
        app.PlantSeeds();

        Assert.Equal(9, planted.DistinctBy(seed => (seed.Name, seed.Color)).Count());
        Assert.Equal(planted, Garden.finalPetals.Select(petal => (petal.Name, ((Image)petal.Children[1]).Color, petal.Position)));
    }

    [Fact]
    public void The_finale_runs_to_its_end_before_the_result_comes_unasked()
    {
        using var app = Open();
        app.PlantSeeds();

        // WaitUntil returns the seconds spent in that one call, so the steps add up: cloud at 0.5,
        // rain at 1.5, flowers by 3.5 and the rain's end at 6.5.
        Assert.Equal(0.5, app.WaitUntil(() => app.Shows("Cloud")), 0.06);
        Assert.Empty(Stage.FindAllWithTag("OrderShape"));
        Assert.Equal(1, app.WaitUntil(() => app.Shows("Rain")), 0.06);
        Assert.Equal(2, app.WaitUntil(() => Garden.finalPetals.TrueForAll(petal => petal.Active)), 0.06);
        Assert.Equal(3, app.WaitUntil(() => !app.Shows("Rain")), 0.06);
        // Waiting for the sound to start and then to stop pins the check below to the moment the
        // clip has ended; the cloud is not tapped here.
        app.WaitUntil(() => Sounds.IsHeard("tap-cloud"));
        app.WaitUntil(() => !Sounds.IsHeard("tap-cloud"));
        Assert.True(app.Shows("Rainbow") && app.CanReach("Cloud"));

        app.WaitUntil(() => app.Shows("TrueAnswer"));
        Assert.Equal((1, 1), Counters);
    }

    [Fact]
    public void The_third_miss_in_a_row_brings_Dribos_remark_and_a_hand_that_shows_the_way()
    {
        using var app = Open();
        var basket = app.OfferedSeed.Position;
        Miss(app);
        Miss(app);
        Assert.True(Stage.Require<Doll>().Animator.GetBool(DollFlags.Sad));
        // Two misses sadden the doll but bring neither the hand nor the remark, which pins the
        // threshold at exactly three.
        Assert.False(app.Shows<HintHand>() || Garden.startAudio.Clip!.Name == "wrong");

        Miss(app);

        Assert.Equal("wrong", Garden.startAudio.Clip!.Name);
        Assert.Equal((basket, basket), (app.OfferedSeed.Position, Stage.Require<HintHand>().GlobalPosition));
        app.Wait(1.9f);
        Assert.InRange(Vec2.Distance(Stage.Require<HintHand>().GlobalPosition, app.HoleOf(app.OfferedSeed).Position), 0, 5);
    }

    [Fact]
    public void The_idle_hint_waits_for_the_opening_line_and_for_a_held_seed()
    {
        using var app = Open();
        Assert.Equal(Garden.startAudio.Clip!.Length + 5, app.WaitUntil(app.Shows<HintHand>), 0.2);
        // With the 3.5 seconds below this makes 5.6 since the hint appeared, longer than the 5
        // seconds of idling measured above.
        app.Wait(2.1f);

        app.PressAt(app.OfferedSeed.GlobalPosition);
        app.Wait(3.5f);

        Assert.False(app.Shows<HintHand>());
    }

    [Fact]
    public void The_seeds_come_in_one_of_three_orders()
    {
        using var app = Open();
        HashSet<string> orders = [];
        for (var round = 0; round < 24; round++)
        {
            // The last character of each seed's tag, joined in list order, gives a round one
            // string. If the three orders are equally likely, 24 rounds miss a given one with a
            // chance of (2/3)^24, about 1 in 17,000.
            orders.Add(string.Concat(Garden.FinalListShape.Select(seed => seed.Tag[^1])));
            Stage.Root.Find<NextGame>()!.GenerateNextGame();
            app.Step();
        }

        Assert.Equal(["102583674", "201364785", "201475863"], orders.Order());
    }

    [Fact]
    public void A_countdown_that_runs_out_loses_the_round()
    {
        using var app = Open();
        app.Show(GameScreens.Countdown());
        app.PlantSeeds(leaving: 8);

        app.WaitUntil(() => app.Shows("FalseAnswer"), 11);

        Assert.Equal(Garden.landPlantingSO.falseScore, Stage.Require<GameManager>().score);
        Assert.Equal((1, 0), Counters);
    }

    [Fact]
    public void A_pool_of_two_colours_is_logged_and_the_way_home_stays_open()
    {
        using var app = TestApp.Launch(nameof(SceneNameEnum.PlantingScene));
        // The cut must come before Skip leads into the round. Removing three colours leaves the 2
        // that the log names.
        Resources.Load<DragAndDropSo>(PlantingFeature.SettingsPath).allPlantingObjectColors.RemoveRange(0, 3);

        app.Tap("Skip");
        app.Wait(0.5f);

        Assert.True(app.HasLogged("A planting pool holds 2"));
        Assert.Empty(Garden.FinalListShape);
        Assert.True(app.CanReach("Home"));
    }

    private static TestApp Open()
    {
        var app = TestApp.Launch(nameof(SceneNameEnum.PlantingScene));
        app.Tap("Skip");
        app.Step();
        return app;
    }

    /// <summary>
    /// The drop is wrong only while the offered seed is not the second in the list, so call this
    /// before anything is planted.
    /// </summary>
    private static void Miss(TestApp app) => app.Drag(app.OfferedSeed, app.HoleOf(Garden.FinalListShape[1]));
}
