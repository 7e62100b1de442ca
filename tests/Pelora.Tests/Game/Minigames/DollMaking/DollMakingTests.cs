/*
 * Exercises the doll dressing game in its free form and in its timed tournament form, by tapping
 * item buttons and pulling worn items off. Game finds the current DollManager and Worn lists the
 * copies on the doll, while AssertCounters checks plays and wins. A finished game is destroyed and
 * replaced by a new one, so tests that cross that border keep a reference to the old manager and
 * look the new one up again. A last test covers the registry of generated objects without any
 * scene.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.DollMaking;
using Pelora.Game.Minigames.DollMaking.Shell;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Tests.Game.Minigames.DollMaking;

public sealed class DollMakingTests
{
    /// <summary>
    /// Looked up at each use, because a win replaces the manager; a stored reference would go on
    /// pointing at the finished game.
    /// </summary>
    private static DollManager Game => Stage.Require<DollManager>();

    /// <summary>
    /// Items put on the doll are copies under CompleteDoll, named after their button with "(Clone)"
    /// added.
    /// </summary>
    private static IEnumerable<string> Worn => Stage.Find("CompleteDoll")!.Children.Select(copy => copy.Name);

    [Fact]
    public void From_the_village_a_doll_is_made_once_however_often_done_is_pressed_and_a_plain_one_follows()
    {
        using var app = TestApp.Launch("StartScene");
        app.GoFromVillageTo(SceneNameEnum.MakeDollScene);
        app.Tap("Skip");
        var first = app.WaitFor<DollManager>();
        app.DressDoll(1);
        app.PullItem("hat");
        app.Tap("bow");
        // The place is noted before the first press, so that the second tap lands there even if
        // the button has gone by then.
        var done = first.checkBoxObject.Node.GlobalPosition;

        app.Tap("Done");
        app.TapAt(done);
        // Called directly as well, so that the guard against a second win is tested in the method
        // itself and not just in the button.
        first.EndGam();

        AssertCounters(played: 1, won: 1);
        Assert.Contains(first.audioSource.Clip, first.peloraCelebrateDioalogClips);
        // After the end neither a worn copy nor an item button may react, or the finished doll
        // could still be changed.
        Assert.False(app.CanReach("bow(Clone)") || app.CanReach("crown"));
        app.WaitUntil(() => first.endEffect.Active);
        app.WaitUntil(() => !first.IsAlive);
        app.Wait(1);
        // The second play is counted when the next game appears, without a press by the player.
        AssertCounters(played: 2, won: 1);
        Assert.Same(Assert.Single(Stage.Root.FindAll<GameManager>()), Assert.Single(Stage.Root.FindAll<DollManager>()).gameManager);
        Assert.All(Game.listOfTagOfChosenObject, tag => Assert.Equal("", tag));
        Assert.Empty(Worn);

        app.Tap("Home");
        app.WaitForScene("StartScene");
    }

    [Fact]
    public void Each_item_replaces_the_one_before_it_and_can_be_pulled_off_a_fully_dressed_doll()
    {
        using var app = Start();
        for (var column = 0; column < 4; column++)
        {
            app.DressDoll(column);
            // Putting on the same column twice must leave one copy per group, which the exact
            // lists below would reveal.
            app.DressDoll(column);
            Assert.Equal(PartGroup.All.Select(group => group.Items[column]), Game.listOfTagOfChosenObject);
            // The first group is skipped, as its choice is recorded among the tags but puts no
            // copy on the doll.
            Assert.Equal(PartGroup.All.Skip(1).Select(group => group.Items[column] + "(Clone)"), Worn);
            foreach (var group in PartGroup.All.Skip(1))
            {
                var tag = group.Items[column];
                Assert.True(app.CanReach("Done"));
                Assert.Equal(group.Slot is not null, IsInSlot(group, tag));

                app.PullItem(tag);

                // Pulling an item off must undo three things together: the copy, the skeleton slot
                // where the group has one, and the Done button, which needs a complete doll.
                Assert.False(app.Shows("Done") || app.Shows(tag + "(Clone)") || IsInSlot(group, tag));
                // The hint now has one target, the row that was just emptied. The item is then put
                // back, so that the next group again starts from a full doll.
                Assert.Equal(group.Tag, Assert.Single(Game.helpManager.objectsThatNeedHelp).Tag);
                app.Tap(tag);
            }
        }

        // A group without a slot gives false here, whatever the skeleton shows.
        static bool IsInSlot(PartGroup group, string tag) => group.Slot is { } slot && Game.characterSkeleton.Slot(slot).Attachment == tag;
    }

    [Fact]
    public void An_item_let_go_near_its_place_stays_on_and_a_colour_dyes_the_dress()
    {
        using var app = Start();
        app.Tap("blue");
        app.Tap("crown");

        // A pull of 100 units is too short to take the crown off.
        app.PullItem("crown", distance: 100);

        var slot = Game.characterSkeleton.Slot(DollSlots.Accessory);
        // The crown stays white while the body turns lapis: the colour applies to the dress slot,
        // not to the accessory.
        Assert.Equal(("crown", Color.White), (slot.Attachment, slot.Color));
        Assert.Equal(["crown(Clone)"], Worn);
        Assert.Equal(Palette.Lapis, Game.characterSkeleton.Slot(DollSlots.Body).Color);
    }

    [Fact]
    public void The_video_gives_way_to_one_game_whose_hint_points_at_a_button_of_the_first_open_row()
    {
        using var app = TestApp.Launch("MakeDollScene");
        Assert.False(app.Shows<DollManager>());
        app.WaitFor<DollManager>();
        app.Tap("red");

        // With the colour chosen, hair is the first row still open. Tapping where the hand points
        // must therefore select one of the hair items.
        app.TapAt(app.WaitFor<HintHand>().GlobalPosition);

        Assert.Single(Stage.Root.FindAll<DollManager>());
        Assert.Contains(Game.hairAnimationName, PartGroup.Hair.Items);
        Assert.False(app.Shows("AbrFekrImage"));
    }

    [Fact]
    public void In_a_tournament_the_doll_is_finished_by_the_last_item_of_the_target()
    {
        using var app = Start(isTournament: true);
        var (game, manager) = (Game, Stage.Require<GameManager>());
        app.DressDoll(3);
        Assert.True(app.Shows("AbrFekrImage") && !app.Shows("Done"));

        // The score is the number of current matches with the target, so it can fall: red replaces
        // the matching blue and takes 2 back to 1. Putting blue on again gives the third match and
        // ends the game without a Done button.
        foreach (var (tag, score) in new[] { ("crown", 1), ("blue", 2), ("red", 1), ("hair-curls", 2), ("blue", 3) })
        {
            AssertCounters(played: 1, won: 0);
            app.Tap(tag);
            Assert.Equal(score, manager.score);
        }

        app.WaitUntil(() => !game.IsAlive);
        AssertCounters(played: 2, won: 1);
        // A tournament win goes straight to the next doll, with neither a result page nor the
        // closing effect.
        Assert.False(manager.HasShownResult || game.endEffect.Active);
    }

    [Fact]
    public void A_tournament_whose_time_runs_out_is_lost_and_can_be_played_again()
    {
        using var app = Start(isTournament: true);
        var manager = Stage.Require<GameManager>();

        Assert.InRange(app.WaitUntil(() => app.Shows("FalseAnswer")), 9.5f, 10.5f);

        // Running out of time stops the timer but does not ask for the next game; that waits for
        // the player to press PlayAgain.
        Assert.Equal((false, true), (manager.isNextGame, manager.isStopTimer));
        app.Tap("PlayAgain");
        app.Tap("crown");
        // A score of 1 after one matching item shows that the new attempt began from zero.
        Assert.Equal(1, Stage.Require<GameManager>().score);
        AssertCounters(played: 2, won: 0);
    }

    [Fact]
    public void A_registry_keeps_the_shared_entries_as_they_were_at_its_own_last_save()
    {
        using var app = TestApp.Empty();
        var (early, late, first, second) = (new DollMakingGameData(), new DollMakingGameData(), new Node(), new Node());

        early.SaveObjectData(first);
        late.SaveObjectData(second);

        // The early registry's list is fixed at its own save and lacks the second node, yet its
        // Find reaches the shared entries and returns it.
        Assert.Equal([first], early.GeneratedObjects);
        Assert.Equal([first, second], late.GeneratedObjects);
        Assert.Same(second, early.Find(1));
    }

    private static TestApp Start(bool isTournament = false)
    {
        var app = TestApp.Launch("MakeDollScene");
        if (isTournament)
        {
            // Switched on while the video is still showing, since the DollManager does not exist
            // until the video gives way.
            app.SwitchOnDollTournament();
        }

        app.Tap("Skip");
        app.Step();
        return app;
    }

    /// <summary>
    /// Expects the overall counters and those of this game to move in step, in the order play,
    /// play, win, win.
    /// </summary>
    private static void AssertCounters(int played, int won) => Assert.Equal(
        [played, played, won, won],
        new[] { "Play_Peloraa", "Play_Peloraa_MakeDoll", "Win_Peloraa", "Win_Peloraa_MakeDoll" }.Select(key => CounterPref.GetKeyCount(key)));
}
