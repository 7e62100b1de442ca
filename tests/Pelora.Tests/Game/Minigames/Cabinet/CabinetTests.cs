/*
 * Plays the cabinet game, in which a doll hides and the child taps the cabinet she is in, from the
 * description video to the win screen. WatchDollHide waits out the hiding and returns the right
 * cabinet, so tests call it before they choose a right or wrong one. Answer holds the round's
 * state: HaveAnswer while a tapped cabinet is being dealt with, GameIsFinish once the round is
 * won. Plays and wins are read back through CounterPref.
 */
using Pelora.Game.Core.Events;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Minigames.Cabinet;
using Pelora.Game.Minigames.Cabinet.Shell;

namespace Pelora.Tests.Game.Minigames.Cabinet;

public sealed class CabinetTests
{
    private const string OneRow = "OneLineNormalCabinetScene";

    [Fact]
    public void From_the_village_a_child_finds_the_doll_on_each_level_after_a_miss_and_goes_home()
    {
        using var app = TestApp.Launch("StartScene");
        foreach (var level in CabinetLevel.All)
        {
            app.GoFromVillageTo(SceneNameEnum.CabinetScene);
            app.Tap("Skip");
            app.Tap($"Level{level.Rows}");
            app.WaitForScene(level.Scene.ToString());
            var right = app.WatchDollHide();
            var things = Stage.FindAll<CabinetContent>().Select(content => content.Node.Name);
            // Three different things per row: a level with 2 rows must show 6 names.
            Assert.Equal(3 * level.Rows, things.Distinct().Count());

            // Cabinet0 is the wrong choice unless the doll is in it, and then Cabinet1 is.
            app.Tap(right.Name == "Cabinet0" ? "Cabinet1" : "Cabinet0");
            app.WaitUntil(() => !Stage.Require<Answer>().HaveAnswer);
            // Levels come in order of their rows, so on the level with 2 rows there is one earlier
            // win. The miss must not have added another.
            Assert.Equal(level.Rows - 1, CounterPref.GetKeyCount("Win_Veskaa_FindDoll"));
            app.Tap(right);
            app.WaitUntil(() => app.Shows("TrueAnswer"));
            app.Tap("GoHome");
        }

        app.OpenGames<VeskaHome>();
        string[] counters = ["Play_Veskaa", "Play_Veskaa_FindDoll", "Win_Veskaa", "Win_Veskaa_FindDoll"];
        Assert.Equal([3, 3, 3, 3], counters.Select(CounterPref.GetKeyCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_comes_once_and_only_after_the_video(bool isSkipped)
    {
        using var app = TestApp.Launch("CabinetScene");
        app.Wait(1);
        Assert.False(app.Shows<CabinetUiHandler>());

        if (isSkipped)
        {
            app.Tap("Skip");
        }

        app.WaitUntil(() => !app.Shows("CabinetDescriptionVideo(Clone)"));
        // The extra second gives a second menu time to appear, which Assert.Single would then
        // catch.
        app.Wait(1);
        Assert.Single(Stage.FindAll<CabinetUiHandler>());
        Assert.Empty(EventManager.Listeners);
        Assert.True(Sounds.IsHeard("menu"));
    }

    [Fact]
    public void A_wrong_cabinet_opens_alone_names_its_thing_and_closes_for_another_try()
    {
        using var app = TestApp.Launch(OneRow);
        // This tap comes before the doll has hidden and must be ignored, even if it happens to hit
        // the right cabinet.
        app.Tap("Cabinet0");
        var right = app.WatchDollHide();
        Assert.False(Stage.Require<Answer>().GameIsFinish);

        app.Tap(right.Name == "Cabinet0" ? "Cabinet1" : "Cabinet0");
        app.Wait(0.6f);
        // The wrong cabinet is still open, so even the right one must not answer yet.
        app.Tap(right);
        Assert.Contains(Sounds.Playing, sound => sound.Clip.Name.StartsWith("name-", StringComparison.Ordinal));
        Assert.False(Stage.Require<Answer>().GameIsFinish);

        app.WaitUntil(() => !Stage.Require<Answer>().HaveAnswer, atMostSeconds: 3);
        app.Tap(right);
        // WaitUntil returns the seconds waited, which ties the win screen to about 3.65 seconds
        // after the right tap.
        Assert.Equal(3.65, app.WaitUntil(() => app.Shows("TrueAnswer")), 0.1);
        Assert.Equal("open", right.Find("Door")!.Get<Animator>()!.State!.Name);
        Assert.Equal((1, 1), (CounterPref.GetKeyCount("Play_Veskaa_FindDoll"), CounterPref.GetKeyCount("Win_Veskaa")));
    }

    [Fact]
    public void Playing_again_moves_the_doll_and_goes_through_the_descriptions_without_repeats()
    {
        using var app = TestApp.Launch(OneRow);
        List<string> places = [], descriptions = [];
        // Seven games give the first description and then two full cycles of three.
        for (var game = 0; game < 7; game++)
        {
            app.Step();
            descriptions.Add(Stage.Require<AudioManager>().audioSource.Clip!.Name);
            places.Add(app.WatchDollHide().Name);
            app.Tap(places[^1]);
            app.WaitUntil(() => app.Shows("TrueAnswer"));
            app.Tap("PlayAgain");
            app.WaitUntil(() => !app.Shows("TrueAnswer"));
        }

        Assert.All(places.Zip(places.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal("description-first", descriptions[0]);
        // Each group of three must hold all three descriptions. They are sorted first because
        // their order within a cycle is free.
        Assert.All(
            descriptions.Skip(1).Chunk(3),
            cycle => Assert.Equal(["description-1", "description-2", "description-3"], cycle.Order()));
    }

    [Fact]
    public void The_sound_switch_silences_the_music_and_leaves_the_description()
    {
        using var app = TestApp.Launch(OneRow);
        app.Tap("Glyph");
        Assert.True(Sounds.IsHeard("description-first"));

        app.WatchDollHide();
        // The description has had its time and the music is still silent. The second tap then
        // brings the music back.
        Assert.False(Sounds.IsHeard("kitchen"));
        app.Tap("Glyph");
        Assert.True(Sounds.IsHeard("kitchen"));
    }

    [Fact]
    public void A_single_cabinet_is_accepted_although_the_doll_cannot_move()
    {
        using var app = TestApp.Launch(OneRow);
        var generator = Stage.Require<BoxeGenerator>();
        // With one cabinet, which also held the doll last time, no other place is left to choose.
        // The generator must settle for Cabinet0 again instead of searching on.
        generator._numberOfBoxes = 1;
        generator.cabinetPatternSO.LastIndexOfAnswer = 0;

        Assert.Equal("Cabinet0", app.WatchDollHide().Name);
    }
}
