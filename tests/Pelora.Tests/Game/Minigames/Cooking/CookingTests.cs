/*
 * Drives the cooking minigame end to end through TestApp, with taps, drags, waits and frame steps,
 * and then reads the outcome from Stage, Sounds, CounterPref and the static MaterialTurnManager.
 * Most tests open the same stew through Start, while the first one enters from the village and
 * cooks through Dish.All. What is pinned down is the order of ingredients, the reach of the pot,
 * the spoken turns, the two causes of a hint (mistakes and rest) and the clean start of the next
 * dish. The turn and the mistake count are static, so they must be reset when a dish opens.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Cooking;
using Pelora.Game.Minigames.Cooking.Shell;

namespace Pelora.Tests.Game.Minigames.Cooking;

public sealed class CookingTests
{
    private const string Stew = "Cooking-ghormeh-sabzi";

    [Fact]
    public void Every_dish_is_cooked_from_the_village_after_a_mistake_and_counted()
    {
        using var app = TestApp.Launch("StartScene");
        app.GoFromVillageTo(SceneNameEnum.AshpaziScene);
        app.Tap("Skip");
        foreach (var dish in Dish.All)
        {
            app.Tap(dish.GameName);
            // A wrong drop comes before the cooking, so each dish also shows that a mistake
            // neither blocks the win nor leaves anything in the pot.
            app.DropInPot("ice-cream");
            app.Cook();
            Assert.True(app.Shows("FinalFood"));
            // Sequence equality checks the order as well as the set: the pot must hold the dish's
            // ingredients in recipe order, without the ice cream. The ingredient's name sits on
            // the first child of each cooked entry.
            Assert.Equal(dish.Ingredients, Stage.Require<Stove>().Contents.Children.Select(cooked => cooked.Children[0].Name));

            app.WaitUntil(() => app.Shows("Win"));
            app.WaitFor<CookingUiHandler>();
            Assert.Empty(Stage.Root.FindAll<GameHolder>());
        }

        string[] counters = ["Play_Veskaa", "Play_Veskaa_Cooking", "Win_Veskaa", "Win_Veskaa_Cooking"];
        // One play and one win per dish goes to the total and to the game's own key alike, so 4
        // follows the length of Dish.All.
        Assert.All(counters, key => Assert.Equal(4, CounterPref.GetKeyCount(key)));
        app.Tap("Home");
        app.WaitForScene("StartScene");
    }

    /// <summary>
    /// The reach ends between 199.5 and 200.5 units from the pot. Meat dropped exactly on the pot
    /// is still refused, because the stew begins with onion.
    /// </summary>
    [Theory]
    [InlineData("onion", 199.5f, true)]
    [InlineData("onion", 200.5f, false)]
    [InlineData("meat", 0, false)]
    public void Only_the_ingredient_whose_turn_it_is_goes_in_and_only_near_the_pot(string ingredient, float miss, bool goesIn)
    {
        using var app = Start();
        var card = app.FindCard(ingredient);
        var place = card.Position;

        app.Drag(card, Stage.Require<Stove>().Pot.GlobalPosition + (miss, 0));

        // The turn moves on from onion to meat only if the drop was accepted; otherwise onion
        // stays current.
        Assert.Equal(goesIn ? "meat" : "onion", MaterialTurnManager.GetCurrentMaterial().Name);
        // A refused card can be picked up again and the wrong sound is heard. In both cases the
        // card's position ends where it began, so an accepted card is not left lying at the pot.
        Assert.Equal((!goesIn, !goesIn, place), (app.CanReach(card), Sounds.IsHeard("wrong"), card.Position));
    }

    /// <summary>
    /// Cooking at once finishes the first turn while the request is still being spoken, so turn-1
    /// is dropped from the lines. After 5 seconds of listening turn-1 has already been spoken, and
    /// the later turns follow in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "request", "turn-2", "turn-3" })]
    [InlineData(5, new[] { "request", "turn-1", "turn-2", "turn-3" })]
    public void Each_turn_is_named_once_unless_it_was_done_during_the_request(float listening, string[] lines)
    {
        using var app = Start();
        app.Wait(listening);

        app.Cook(leaving: 2);
        app.Wait(8);

        Assert.Equal(lines, Sounds.Played.Select(clip => clip.Name).Where(name => name == "request" || name.StartsWith("turn-")));
    }

    /// <summary>
    /// Mistakes add up across a right drop: fish, fish, onion leaves the count at two and no hand
    /// appears, and the next fish is the third.
    /// </summary>
    [Fact]
    public void The_third_wrong_drop_brings_the_hand_whatever_went_right_in_between()
    {
        using var app = Start();
        app.DropInPot("fish");
        app.DropInPot("fish");
        app.DropInPot("onion");
        app.Wait(1.1f);
        Assert.False(app.Shows<HintHand>());

        app.DropInPot("fish");
        var hand = app.WaitFor<HintHand>(atMostSeconds: 1.2f);
        app.Wait(1);

        Assert.InRange(Vec2.Distance(hand.GlobalPosition, Stage.Require<Stove>().Pot.GlobalPosition), 0, 20);
        // A further mistake removes the hand and leaves falseChoice at 1, so counting began again
        // once the hint was given.
        app.DropInPot("fish");
        Assert.Equal((false, 1), (app.Shows<HintHand>(), MaterialTurnManager.falseChoice));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    [InlineData(1000)]
    public void The_hint_brings_a_card_wholly_into_view_from_any_row(float scrolled)
    {
        using var app = Start();
        var shelf = Stage.Require<Shelf>();
        var card = Stage.Find("onion")!;
        // The timer is disabled so that the explicit GetHelp call, and not a spell of rest, is
        // what moves the shelf.
        Stage.Require<TimeCalculator>().Enabled = false;
        // One place per row is enough, since rows differ in Y. ToList takes the places before the
        // loop starts; a lazy query would read positions that the loop itself has changed.
        foreach (var place in shelf.Cards.Select(other => other.Position).DistinctBy(place => place.Y).ToList())
        {
            (card.Position, shelf.Content.Position) = (place, (0, scrolled));
            app.Step();

            Stage.Require<Help>().GetHelp();
            app.Wait(2.4f);

            var window = Stage.Require<ScrollView>().GlobalRect.Grown(1);
            // Y grows upwards, so a card lies inside when its top is not above the window's top
            // and its bottom not below the window's bottom. The window is grown by 1 to allow for
            // rounding.
            Assert.True(card.GlobalRect.Top <= window.Top && card.GlobalRect.Bottom >= window.Bottom, $"The card at {place} is cut off.");
        }
    }

    // A hand that sets off for the pot often wobbles upwards first; a finger on the shelf keeps it still under the hint.
    [Fact]
    public void A_card_goes_with_a_finger_that_heads_for_the_pot_and_the_hint_waits_for_the_finger()
    {
        using var app = Start();
        Stage.Require<TimeCalculator>().Enabled = false;
        var (shelf, window) = (Stage.Require<Shelf>(), Stage.Require<ScrollView>().GlobalRect);
        // The lowest card whose centre is in the window is taken.
        var card = shelf.Cards.Where(card => window.Contains(card.GlobalPosition)).MinBy(card => card.GlobalPosition.Y)!;
        var (from, pot) = (Camera.ToScreen(card.GlobalPosition), Camera.ToScreen(Stage.Require<Stove>().Pot.GlobalPosition));
        var potward = MathF.Atan2(pot.Y - from.Y, pot.X - from.X);
        // Turns the direction to the pot by 40 degrees towards the vertical on the same side. With
        // the pot at 30 degrees the vertical is 90, the difference is positive and the wobble is
        // 70; at 150 degrees the difference is negative and the wobble is 110.
        var wobble = potward + MathF.CopySign(40 * MathF.PI / 180, MathF.CopySign(MathF.PI / 2, potward) - potward);

        app.PressAt(from);
        Array.ForEach([12f, 24, 36], reach => app.MoveTo(from + (MathF.Cos(wobble) * reach, MathF.Sin(wobble) * reach)));
        app.MoveTo(Vec2.Lerp(from, pot, 0.5f));
        // The card must sit exactly under the finger and the shelf must not have scrolled: the
        // gesture counts as a drag of the card in spite of its steep start.
        Assert.Equal(Vec2.Lerp(from, pot, 0.5f), Camera.ToScreen(card.GlobalPosition));
        Assert.Equal(0, shelf.Content.Position.Y);
        app.ReleaseAt(pot);

        // The wanted card is moved to the lowest place with the shelf scrolled to its start, so
        // the hint can show it only by scrolling.
        var wanted = Stage.Find(MaterialTurnManager.GetCurrentMaterial().Name)!;
        (wanted.Position, shelf.Content.Position) = (shelf.Cards.MinBy(other => other.Position.Y)!.Position, Vec2.Zero);
        app.PressAt(Camera.ToScreen(shelf.GlobalPosition));
        Stage.Require<Help>().GetHelp();
        app.Wait(2);
        Assert.Equal(0, shelf.Content.Position.Y);
        // GetHelp is not called again after the release, so the scrolling that follows must come
        // from the request made while the finger was down.
        app.ReleaseAt(Camera.ToScreen(shelf.GlobalPosition));
        app.Wait(1);
        Assert.True(shelf.Content.Position.Y > 0);
    }

    [Fact]
    public void A_rest_brings_the_hand_and_only_a_right_drop_puts_that_off()
    {
        using var app = Start();
        app.Wait(7);
        app.DropInPot("onion");
        app.Wait(6);
        app.DropInPot("fish");

        // The right drop at 7 seconds restarts the rest and the wrong one about 6 seconds later
        // does not, so the hand is due 3 to 5 seconds on. Had the wrong drop restarted it too, the
        // wait would be about 10.
        Assert.InRange(app.WaitUntil(app.Shows<HintHand>), 3, 5);
    }

    [Fact]
    public void A_dish_that_is_left_half_done_wins_nothing_and_the_next_starts_afresh()
    {
        using var app = Start();
        app.Cook(leaving: 3);
        app.DropInPot("fish");

        app.Tap("Menu");
        app.Tap("Cooking-havij-polo");

        Assert.Equal([1, 2, 2], MaterialTurnManager.MaterialNumbers);
        // Turn and mistakes are back at zero although the stew was left with both under way.
        Assert.Equal((5, 0, 0), (MaterialTurnManager.Materials.Count, MaterialTurnManager.currentTurn, MaterialTurnManager.falseChoice));
        // Opening a dish counts as a play at once, hence 2 plays, while leaving one gives no win.
        Assert.Equal((2, 0), (CounterPref.GetKeyCount("Play_Veskaa_Cooking"), CounterPref.GetKeyCount("Win_Veskaa_Cooking")));
    }

    [Fact]
    public void The_description_video_gives_way_to_one_menu_to_which_a_later_visit_returns_too()
    {
        using var app = Start();
        // The scene is loaded a second time with a dish still open, and this time the video is
        // left to run out instead of being skipped.
        Stage.Load("AshpaziScene");
        app.Wait(1);
        Assert.False(app.Shows<CookingUiHandler>());

        var menu = app.WaitFor<CookingUiHandler>();
        app.Tap(Stew);
        app.Tap("Menu");

        Assert.Same(menu, Assert.Single(Stage.FindAll<CookingUiHandler>()));
        Assert.Equal(1, menu.CanvasId);
    }

    /// <summary>
    /// Skips the video and opens the stew. The caller owns the returned app and must dispose of it.
    /// </summary>
    private static TestApp Start()
    {
        var app = TestApp.Launch("AshpaziScene");
        app.Tap("Skip");
        app.Tap(Stew);
        return app;
    }
}
