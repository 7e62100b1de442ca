/*
 * Builds the node trees of the kitchen scene, the dish menu and a single dish's game. Game makes
 * the recipe and its turn manager first, then the stove, shelf, voice and hint, and joins them
 * through a DragAndDrop on each shelf card. The private helpers work from the Dish: its Name picks
 * pictures and sounds, and its Turns set the recipe, the spoken lines and the bubble's rows.
 */
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Cooking.Shell;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>The layout of the kitchen, of the menu of dishes and of the game.</summary>
public static class CookingTemplates
{
    public const string Art = "Minigames/Cooking/";

    private const string Music = "Shared/Music/kitchen";
    private const float IdleSeconds = 10;

    public static Node Scene() => GameScreens.Scene(
        new Image(Art + "kitchen"),
        new CookingMain(),
        ShellScreens.DescriptionVideo("CookingDescriptionVideo", Art + "description", Palette.Rose, new SkipVideo(), skip => skip.Skip()));

    public static CookingUiHandler Menu()
    {
        // Stored as a list so that each card is built once: the board then shows the very buttons
        // that the handler receives.
        List<ShellButtonData> entries =
            [.. Dish.All.Select((dish, index) => new CookingUiButtonData(MenuCard(dish, index), dish.GameName))];
        var cards = entries.Select(entry => entry.GameButton);
        var board = ShellScreens.MenuBoard("چی بپزیم؟", (1120, 920), Palette.Rose, Palette.Plum, cards).At(210, -50);
        return ShellScreens.Menu(Veska(), Line("menu"), board, Music).Add(new CookingUiHandler { GameButtons = entries });
    }

    public static Node Game(Dish dish)
    {
        var turns = new MaterialTurnManager { ashpaziSo = Recipe(dish) };
        var veska = Veska();
        // Must be set before Voice runs, which keeps this clip as foodRequestClip; AudioManager
        // also speaks it on start.
        veska.Voice.Clip = Line($"{dish.Name}/request");
        var stove = new Stove(dish, turns);
        var shelf = new Shelf(dish);
        var voice = Voice(dish, veska);
        var carried = new Node("Carried");
        var timer = new TimeCalculator { timeToWait = IdleSeconds };
        var hand = Hints.Hand();
        hand.Animator.Controller = HintHand.Holding;
        var help = new Help
        {
            pointer = hand,
            pot = stove.Pot,
            firstContentInScroll = shelf.TopPlace,
            lastContentInScroll = shelf.BottomPlace,
            contentOfScroll = shelf.Content,
        };
        // The cooked list is copied because each right drop removes its first entry. It has the
        // recipe's order, so that entry is the ingredient just accepted.
        var animations = new AnimationManager
        {
            cookedMaterials = [.. turns.ashpaziSo.GetCookedMaterials()],
            animRc = Stove.Plunge,
            parentOfUiElement = stove.Contents,
            reactions = veska.AddSinglePlayer(),
        };
        // Wrong cards get this too, so they can be tried and refused. A card hangs under carried
        // while it moves, because the shelf clips its own content.
        shelf.Cards.ForEach(card => card.Add(new DragAndDrop
        {
            pot = stove.Pot,
            onDragParent = carried,
            onDropParent = shelf.Content,
            animationManager = animations,
            audioManager = voice,
            help = help,
            timeCalculator = timer,
        }));

        // GameHolder sits on the canvas itself, so BackToLevelMenu, which destroys the holder's
        // node, takes the whole game away.
        return new Canvas().With(
            stove, shelf, veska, Bubble(dish, turns), voice.finalFood!, carried, hand, voice.endGame.winObject,
            GameScreens.MenuButton(voice.endGame.BackToLevelMenu), SoundKit.Music(Music),
            new GameHolder(), turns, voice, voice.endGame, animations, help, timer);
    }

    internal static Image Ingredient(string name, float side) =>
        new($"{Art}Ingredients/{name}") { Name = "Picture", Size = Vec2.All(side) };

    private static AudioClip Line(string name) => AudioClip.Load(Art + name);

    private static Doll Veska() => GameScreens.Guide(DollName.charcter.veska, (-660, -480), 1.6f);

    private static Button MenuCard(Dish dish, int index)
    {
        // Fills two columns from right to left: index 0 lands at (250, 176), 1 at (-250, 176) and
        // 2 at (250, -214). Each index needs an entry in colors.
        var (row, column) = Math.DivRem(index, 2);
        Color[] colors = [Palette.Turquoise, Palette.Saffron, Palette.Plum, Palette.Leaf];
        return Buttons.Picture(Felt.Patch((490, 384), Palette.Pale(colors[index])), (250 - 500 * column, 176 - 390 * row))
            .Named(dish.GameName)
            .With(
                new Image($"{Art}{dish.Name}/dish") { Size = (392, 280) }.At(0, 40),
                new Label(dish.Title) { Style = TextStyles.Title with { Size = 40 }, Size = (420, 76) }.At(0, -128));
    }

    /// <summary>
    /// Both template lists must keep the same order, and the turn sizes must add up to their
    /// length: havij-polo has 1 + 2 + 2 = 5.
    /// </summary>
    private static AshpaziSO Recipe(Dish dish) => new()
    {
        materialList = [.. dish.Ingredients.Select(name => new Template<Node>(name, () => Shelf.Card(name)))],
        cookedMaterial = [.. dish.Ingredients.Select((name, index) => new Template<Node>("Cooked", () => Stove.Cooked(name, index)))],
        numberOfMaterials = [.. dish.Turns.Select(turn => turn.Length)],
    };

    /// <summary>
    /// Turn clips count from 1, so three turns load turn-1 to turn-3. The win node starts hidden;
    /// activating it sets off the fanfare.
    /// </summary>
    private static AudioManager Voice(Dish dish, Doll veska) => new()
    {
        dollAudioSource = veska.Voice,
        foodRequestClip = veska.Voice.Clip!,
        materialClips = [.. dish.Turns.Select((_, index) => Line($"{dish.Name}/turn-{index + 1}"))],
        dollCelebrateClips = Line($"{dish.Name}/praise"),
        gameCelebrateClips = Line("cheer"),
        singleAnimationPlayer = veska.AddSinglePlayer(),
        finalFood = FinalFood(dish),
        endGame = new EndGame
        {
            winObject = new Node("Win").Hidden()
                .With(Confetti.Rain(), Confetti.Burst(), new AudioSource { Clip = SoundEffects.Fanfare, PlayOnEnable = true }),
        },
    };

    // It waits for the last ingredient's splash before it comes up.
    private static Node FinalFood(Dish dish) => new Node("FinalFood").At(Stove.PotCentre + (0, 40)).Scaled(0).Hidden().With(
        new Glow(1000),
        Panels.Patch((760, 620), Palette.Cream, 300),
        new Image($"{Art}{dish.Name}/dish").Scaled(1.1f).Bobbing(),
        Stove.Steam().At(0, 120),
        new Animator(AnimatorController.Once(1.4f, (node, t) => node.Scale = Vec2.All(Ease.OutBack.At(3 * t - 2)))));

    private static Node Bubble(Dish dish, MaterialTurnManager turns)
    {
        // Centres each turn's pictures and runs them from right to left: three stand at 146, 0 and
        // -146, two at 73 and -73.
        List<Node> rows = [.. dish.Turns.Select(turn => new Node("Turn").At(0, 24).Hidden().With(new PopIn()).With(turn.Select(
            (name, index) => Ingredient(name, 150).At(((turn.Length - 1) / 2f - index) * 146, 0).With(GameScreens.Tick(84).At(44, -44)))))];

        // The pictures are flattened turn by turn, which is the recipe's own order.
        return new Image(Art + "bubble").At(-630, 200).With(rows)
            .With(new TurnBubble { turns = turns, pictures = [.. rows.SelectMany(row => row.Children)] });
    }
}
