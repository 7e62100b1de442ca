/*
 * Tests the dragging rules on small boards built in code instead of a real scene. Start sets up
 * two holders and two pieces that share one settings object and shows them under a GameManager;
 * the tests then drag pieces and read turn, score and position. Worn items and the tapping hint
 * are tested apart from that board, with a small Wardrobe in place of a doll manager. xUnit makes
 * a new instance for each case, so every case has its own app, which Dispose closes.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Generators;

namespace Pelora.Tests.Game.Minigames.Dragging;

public sealed class DraggingTests : IDisposable
{
    private static readonly Vec2 Left = (-100, 200), Right = (100, 200);

    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_ordered_game_takes_each_piece_only_in_its_turn_near_its_own_holder_and_as_often_as_that_needs()
    {
        var (game, salt, rice) = Start(TypeOfDragAndDrop.AshPazi, saltPlacements: 2);

        // Rice is refused even exactly on its holder because salt comes first, and salt is refused
        // 150 units away. Both count as false tries.
        _app.Drag(rice, Right);
        _app.Drag(salt, Left + (0, 150));
        Assert.Equal((0, 2), (game.numberOfPiecesSet, game.numberOfFalseTryToDrag));

        _app.Drag(salt, Left + (0, 145));
        // Salt needs two placements. The first leaves it at the holder with the turn still 0; the
        // second hides it and passes the turn to rice.
        Assert.Equal((Left, 0), (salt.Node.Position, game.turnOfCorrectAnswer));
        _app.Drag(salt, Left);
        Assert.Equal((false, 1), (salt.Node.Active, game.turnOfCorrectAnswer));

        _app.Drag(rice, Right);
        _app.WaitUntil(() => _app.Shows("TrueAnswer"), 1);
        Assert.Equal((7, true), (game.score, game.isStopTimer));
    }

    [Fact]
    public void Of_two_holders_within_reach_the_earlier_is_taken_and_a_taken_one_is_passed_over()
    {
        var (_, first, second) = Start(TypeOfDragAndDrop.Puzzle, saltPlacements: 1);

        // The point is 130 from the left holder and 70 from the right one, both within reach. The
        // left is taken although it is farther, because it comes first in the list.
        _app.Drag(first, new Vec2(30, 200));
        Assert.False(_app.CanReach(first));
        // This drop is nearer to the left holder, which is now taken, so the piece goes to the
        // right one 130 units away.
        _app.Drag(second, new Vec2(-30, 200));

        Assert.Equal((Left, Right), (first.Node.Position, second.Node.Position));
    }

    /// <summary>
    /// The limit for taking an item off lies between 140 and 150 units.
    /// </summary>
    [Theory]
    [InlineData(140, false)]
    [InlineData(150, true)]
    public void A_worn_item_follows_the_finger_from_where_it_was_gripped_and_comes_off_when_pulled_far(float pull, bool comesOff)
    {
        var wardrobe = new Wardrobe();
        var hat = new Node { Size = (500, 100) }.With(new DragObject { typeOfGame = TypeOfGame.makeDoll });
        _app.Show(new Node().With(wardrobe, hat));

        _app.PressAt((200, 0));
        _app.MoveTo((200, pull));
        // The hat was gripped 200 units from its centre, so it must move by the finger's travel
        // and not jump to centre itself under the finger.
        Assert.Equal(new Vec2(0, pull), hat.Position);
        _app.ReleaseAt((200, pull));

        // A short pull puts the hat back where it was; a long one destroys it after handing it to
        // the wardrobe.
        Assert.Equal((comesOff ? hat : null, !comesOff, Vec2.Zero), (wardrobe.TakenOff, hat.IsAlive, hat.Position));
    }

    [Fact]
    public void The_tap_hint_points_at_the_first_target_speaks_every_other_time_and_leaves_a_target_that_is_found()
    {
        var doll = _app.Show(new Doll(DollName.charcter.dribo));
        var help = _app.Show(Hints.ForTapping(2, doll, SoundEffects.Fanfare, new Node().At(Left), new Node().At(Right)));

        foreach (var speaks in new[] { true, false, true })
        {
            _app.WaitUntil(() => !_app.Shows<HintHand>());
            Assert.Equal((Left, speaks), (_app.WaitFor<HintHand>().GlobalPosition, doll.IsSpeaking));
        }

        // Removing the target that the hand points at must hide the hand on the next frame, and
        // the following hint moves on to the target that is left.
        help.objectsThatNeedHelp.RemoveAt(0);
        _app.Step();
        Assert.False(_app.Shows<HintHand>());
        Assert.Equal(Right, _app.WaitFor<HintHand>().GlobalPosition);

        help.objectsThatNeedHelp.Clear();
        _app.Wait(2.5f);
        // With nothing left to point at, idle time stays at zero instead of building up.
        Assert.Equal((0f, false), (help.idleTime, _app.Shows<HintHand>()));
    }

    private (GameManager Game, SelectedObject First, SelectedObject Second) Start(TypeOfDragAndDrop rule, int saltPlacements)
    {
        var settings = new DragAndDropSo
        {
            MainHoldersList = [new Node().At(Left), new Node().At(Right)],
            listOfNumberOfObjects = [saltPlacements, 1],
            numbersOfPieces = saltPlacements + 1,
            typeOfDragAndDrop = rule,
            trueScore = 7,
        };
        var (first, second) = (Piece(0), Piece(1));
        var queue = new CookingGameGeneratorPatternSO
        {
            games = [new Template<Node>("Game", () => new Node().With(first, second))],
            totalNumberOfGames = 1,
            numberOfRequested = 1,
        };
        return (_app.Show(GameScreens.Manager(queue, GameScreens.ResultPage(DollName.charcter.dribo, () => { }))), first, second);

        // Pieces start 500 units below the holders' row, out of reach of either holder, and the
        // index ties each one to the holder at the same place in the list.
        SelectedObject Piece(int index) =>
            new Image { Size = Vec2.All(120) }.At(400 * index, -300)
                .Add(new SelectedObject { dragAndDropSo = settings, holderIndex = index });
    }

    /// <summary>
    /// Records the item that a drag hands over. The hat finds it through IDollManager on the node
    /// above it.
    /// </summary>
    private sealed class Wardrobe : Component, IDollManager
    {
        public Node? TakenOff { get; private set; }

        public void TakeOff(Node item) => TakenOff = item;
    }
}
