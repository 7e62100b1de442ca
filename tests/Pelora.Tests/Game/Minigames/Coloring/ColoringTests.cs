/*
 * Plays the colouring game, in which two paints are poured into a glass and a white flower put in
 * it takes on the mix. ColoringManager holds the state that the tests read: the needed paints, the
 * count of pours, the water's colour and whether a reset is allowed. A right mix brings out the
 * flower, and a wrong one must be poured away with the reset button first. The helpers on TestApp
 * drag bottles and the flower as a finger would.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Coloring;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Tests.Game.Minigames.Coloring;

public sealed class ColoringTests
{
    private const string Scene = nameof(SceneNameEnum.FlowerColoringScene);

    /// <summary>
    /// The two paints and the expected petal colour for each target, keyed by the name that Target
    /// returns. Blue and yellow, for example, must give (0, 1, 0).
    /// </summary>
    private static readonly Dictionary<string, (Color First, Color Second, Color Mix)> Recipes = new()
    {
        ["Green"] = (Paints.Blue, Paints.Yellow, new(0, 1, 0)),
        ["Crimson"] = (Paints.Red, Paints.Black, new(0.5f, 0, 0)),
        ["Pink"] = (Paints.White, Paints.Red, new(1, 0, 0.5f)),
        ["Orange"] = (Paints.Red, Paints.Yellow, new(1, 0.5f, 0)),
        ["Purple"] = (Paints.Blue, Paints.Red, new(1, 0, 1)),
        ["Turquoise"] = (Paints.Blue, Paints.White, new(0.6f, 1, 0.95f)),
    };

    /// <summary>
    /// Looked up afresh on each use, so after a reload it is the new scene's manager. A test that
    /// needs the old one must keep it in a local.
    /// </summary>
    private static ColoringManager Game => Stage.Require<ColoringManager>();

    private static string Target => Game.dragAndDropSo.FinalColors[Game.dragAndDropSo.coloringGolrand];

    [Fact]
    public void From_the_village_a_wrong_mix_is_poured_away_and_the_right_one_wins_without_counting()
    {
        using var app = TestApp.Launch(nameof(SceneNameEnum.StartScene));
        app.GoFromVillageTo(SceneNameEnum.FlowerColoringScene);
        var clear = Game.waterSpriteRenderer.Color;

        // Black and white make none of the targets, so the water turns grey, no flower comes and
        // the bottles stay locked until the reset.
        app.Pour(Paints.Black, Paints.White);
        Assert.Equal(new Color(0.65f, 0.65f, 0.65f, 0.5f), Game.waterSpriteRenderer.Color);
        Assert.True(Game.bodyAnim.Enabled);
        Assert.False(Game.gol.Active || app.CanReach("Bottle-red"));

        app.Tap("Reset");
        Assert.Equal((clear, false, 0f), (Game.waterSpriteRenderer.Color, Game.bodyAnim.Enabled, Game.bodyTransform.Rotation));

        app.Pour(Game.neededColorsList);
        // The flower is dropped away from the glass first and must stay white: a right mix in the
        // water is not enough to colour it.
        app.Drag(Game.gol, new Vec2(-500, 0));
        Assert.Equal(Color.White, ((Image)Game.golObject).Color);
        app.PutFlowerInGlass();
        app.WaitUntil(() => app.Shows("TrueAnswer"));
        app.Tap("GoHome");
        app.WaitForScene(nameof(SceneNameEnum.StartScene));
        Assert.Equal((0, 0), (CounterPref.GetKeyCount("Play_Dribo"), CounterPref.GetKeyCount("Win_Dribo")));
    }

    [Fact]
    public void Every_example_can_be_matched_and_none_comes_twice_running()
    {
        using var app = TestApp.Launch(Scene);
        HashSet<string> won = [];
        // Targets come at random, so one that has been won is passed over by reloading the scene.
        // The limit of 60 rounds stops the loop if a target never turns up, and the count at the
        // end then fails.
        for (var round = 0; won.Count < Recipes.Count && round < 60; round++)
        {
            var (game, target) = (Game, Target);
            if (won.Add(target))
            {
                var (first, second, mix) = Recipes[target];
                app.StartPouring(first);
                app.Pour(second);
                app.PutFlowerInGlass();
                Assert.Equal(mix, ((Image)game.golObject).Color);
                Assert.Equal(mix, ((Image)Stage.Find(target + "Example(Clone)")!.Find("Petals")!).Color);
                app.WaitUntil(() => app.Shows("TrueAnswer"));
                app.Tap("PlayAgain");
            }
            else
            {
                Stage.Load(Scene);
            }

            // The old manager must be gone before Target is read again, or the old target would be
            // compared with itself.
            app.WaitUntil(() => !game.IsAlive && app.CanReach("Reset"));
            Assert.NotEqual(target, Target);
        }

        Assert.Equal(Recipes.Count, won.Count);
    }

    [Fact]
    public void One_needed_colour_poured_twice_is_no_mix()
    {
        using var app = TestApp.Launch(Scene);
        var paint = Game.neededColorsList[0];

        app.Pour(paint, paint);

        // The water keeps the paint's own colour at half opacity. No flower comes, but the child
        // can reset.
        Assert.Equal((false, true, paint.WithAlpha(0.5f)), (Game.gol.Active, Game.canReset, Game.waterSpriteRenderer.Color));
    }

    /// <summary>
    /// The reach of the glass ends between these two distances: a bottle dropped 195 away still
    /// pours, and one dropped 200 away does not.
    /// </summary>
    [Theory]
    [InlineData(195, 1)]
    [InlineData(200, 0)]
    public void A_bottle_pours_only_near_the_glass_and_ends_up_on_its_shelf(float miss, int pours)
    {
        using var app = TestApp.Launch(Scene);
        var handle = app.BottleOf(Paints.Red);

        app.Drag(handle, Game.dragAndDropSo.GetHolder(0).Position + (0, miss));
        // The second drag tries to carry the bottle off elsewhere. In both cases it must end
        // upright on its own handle, with no extra pour.
        app.Drag(handle, new Vec2(-600, 300));
        app.WaitUntil(() => Game.numberOfactiveColor == 0);

        var bottle = handle.Get<UiObjectsSelected>()!.selectedTest.Node;
        Assert.Equal((pours, handle.GlobalPosition, 0f), (Game.pastedNumber, bottle.GlobalPosition, bottle.Rotation));
    }

    [Fact]
    public void The_water_cannot_be_changed_until_the_last_bottle_has_left()
    {
        using var app = TestApp.Launch(Scene);
        app.StartPouring(Paints.Black);
        app.Wait(1);
        app.StartPouring(Paints.White);
        // The first bottle has had its turn and the second is still at the glass, which is when a
        // reset must be refused.
        app.WaitUntil(() => Game.turnOfColor == 1);

        app.Tap("Reset");

        Assert.Equal(2, Game.pastedNumber);
    }

    [Fact]
    public void A_third_bottle_that_another_finger_was_holding_blackens_the_water()
    {
        using var app = TestApp.Launch(Scene);
        // Two paints are needed, so at least one of these three is always left over.
        var third = new[] { Paints.Blue, Paints.Yellow, Paints.White }.Except(Game.neededColorsList).First();
        // A second finger takes hold of the wrong bottle before the right two are poured, and so
        // still has it when they are done.
        app.PressAt(app.BottleOf(third).GlobalPosition, finger: 1);
        app.MoveTo((0, -200), finger: 1);
        Game.neededColorsList.ForEach(app.StartPouring);

        app.ReleaseAt((0, -200), finger: 1);
        app.WaitUntil(() => Game.canReset);

        Assert.Equal((Color.Black.WithAlpha(0.5f), false), (Game.waterSpriteRenderer.Color, Game.gol.Active));
    }

    [Fact]
    public void The_hand_leads_a_child_who_only_follows_it_from_a_wrong_colour_to_the_win()
    {
        using var app = TestApp.Launch(Scene);
        // One wrong paint is already in the water, so the hand has to begin with the reset button.
        app.Pour(new[] { Paints.Blue, Paints.Yellow, Paints.White }.Except(Game.neededColorsList).First());

        // The reset button, two bottles and the flower.
        for (var move = 0; move < 4; move++)
        {
            var hand = app.WaitFor<HintHand>();
            var from = hand.GlobalPosition;
            // The hand's place when it appears is the start of the move, and its place when it
            // vanishes is the end. The swipe copies just that, with no knowledge of the recipe.
            app.WaitUntil(() => !hand.Active);
            app.Swipe(from, hand.GlobalPosition);
        }

        app.WaitUntil(() => app.Shows("TrueAnswer"), 5);
    }

    [Fact]
    public void A_countdown_that_runs_out_loses_the_game()
    {
        using var app = TestApp.Launch(Scene);
        app.Show(GameScreens.Countdown());

        app.WaitUntil(() => app.Shows("FalseAnswer"), 11);

        Assert.Equal(Game.dragAndDropSo.falseScore, Stage.Require<GameManager>().score);
    }
}
