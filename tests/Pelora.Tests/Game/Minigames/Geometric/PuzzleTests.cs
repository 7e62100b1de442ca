/*
 * Plays the shape puzzle through TestApp, from choosing a picture to the clip that follows a
 * finished one. The constructor launches the scene and skips its video, so a test begins at the
 * menu, and Open starts a picture and returns its manager with the first shape and that shape's
 * place. The tests drag shapes and check the snap distance, the miss count, the list of loose
 * shapes and the hint hand.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Geometric;
using Pelora.Game.Minigames.Geometric.Shell;

namespace Pelora.Tests.Game.Minigames.Geometric;

public sealed class PuzzleTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch("NormalGeometricScene");

    public PuzzleTests() => _app.Tap("Skip");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_picture_is_built_from_the_village_after_a_miss_and_leaves_one_menu_whether_its_clip_is_watched_or_skipped()
    {
        // The constructor has already opened the puzzle scene, so the app is started again to take
        // the way through the village.
        _app.Relaunch("StartScene");
        _app.GoFromVillageTo(SceneNameEnum.NormalGeometricScene);
        foreach (var (index, picture) in PuzzlePictures.All.Index())
        {
            _app.WaitFor<GeoMetricUiHandler>();
            var (puzzle, shape, _) = Open(picture.Name);
            _app.Drag(shape, new Vec2(-860, 300));
            _app.Wait(0.2f);
            // The miss must leave all the pieces loose.
            Assert.Equal(picture.Pieces.Length, puzzle.puzzleList.Count);

            _app.PlaceShapes();
            _app.WaitUntil(() => _app.Shows("PuzzleClip"));
            // Clips are skipped for even indexes and watched to the end for odd ones. Both ways
            // must lead to a single menu with the finished puzzle gone.
            if (index % 2 == 0)
            {
                _app.Tap("Skip");
            }

            _app.WaitFor<GeoMetricUiHandler>();
            Assert.Single(Stage.Root.FindAll<GeoMetricUiHandler>());
            Assert.Empty(Stage.Root.FindAll<GeometricManager>());
        }

        _app.Tap("Home");
        _app.WaitForScene("StartScene");
        _app.OpenGames<PeloraHome>();
        // One play and one win for each of the six pictures.
        Assert.Equal((6, 6), (CounterPref.GetKeyCount("Play_Peloraa_Puzzle"), CounterPref.GetKeyCount("Win_Peloraa_Puzzle")));
    }

    /// <summary>
    /// The snap distance lies between 190 and 210 units. A shape dropped outside it returns to the
    /// tray, stays movable and counts as a try, while its name is spoken in both cases.
    /// </summary>
    [Theory]
    [InlineData(190, true)]
    [InlineData(210, false)]
    public void A_shape_is_named_and_snaps_only_when_dropped_near_its_place(float miss, bool snaps)
    {
        var (puzzle, shape, place) = Open("house");
        var tray = shape.GlobalPosition;

        _app.Drag(shape, place.GlobalPosition + (miss, 0));
        Assert.Contains(Sounds.Played, clip => clip.Name == "shape-square");
        _app.Wait(0.5f);

        Assert.InRange(Vec2.Distance(snaps ? place.GlobalPosition : tray, shape.GlobalPosition), 0, 0.01);
        Assert.Equal((snaps ? 0 : 1, !snaps), (puzzle.tryToDo, _app.CanReach(shape)));
    }

    [Fact]
    public void Of_shapes_that_are_alike_the_one_that_was_placed_is_no_longer_loose()
    {
        var (puzzle, _, _) = Open("train");
        var wheels = puzzle.puzzleList.FindAll(shape => shape.Tag == "wheel");

        // The middle one of three wheels goes to the last holder, so removing the first shape with
        // a matching tag instead of the dragged one would show up below.
        _app.Drag(wheels[1], puzzle.holdersList[^1]);

        Assert.Equal([wheels[0], wheels[2]], puzzle.puzzleList.Intersect(wheels));
    }

    [Fact]
    public void The_hand_comes_after_three_misses_and_goes_from_the_shape_to_its_place()
    {
        var (_, shape, place) = Open("house");
        for (var miss = 0; miss < 3; miss++)
        {
            // Checked before each drop, so neither one miss nor two may bring the hand.
            Assert.False(_app.Shows<HintHand>());
            _app.Drag(shape, new Vec2(400, 400));
        }

        var hand = _app.WaitFor<HintHand>(atMostSeconds: 0.1f);
        _app.Wait(0.9f);
        // Just under a second after it appears, the hand has travelled from the shape to within 20
        // units of its place.
        Assert.InRange(Vec2.Distance(hand.GlobalPosition, place.GlobalPosition), 0, 20);
    }

    [Fact]
    public void A_second_finger_makes_the_hand_let_go_once()
    {
        var (puzzle, shape, _) = Open("house");
        _app.PressAt(shape.GlobalPosition);
        _app.MoveTo((400, 400));

        // The second finger ends the drag and counts one try. The first finger's later move and
        // release must not count another.
        _app.PressAt((-900, 0), finger: 1);
        _app.MoveTo((420, 400));
        _app.ReleaseAt((440, 400));

        Assert.Equal((false, 1), (puzzle.isGeoDrag, puzzle.tryToDo));
    }

    /// <summary>
    /// Relies on puzzleList and holdersList being in the same order, so that index 0 gives a shape
    /// and its own place. It must be called while the menu is showing.
    /// </summary>
    private (GeometricManager Puzzle, Node Shape, Node Place) Open(string picture)
    {
        _app.Tap("Puzzle-" + picture);
        var puzzle = _app.WaitFor<GeometricManager>();
        return (puzzle, puzzle.puzzleList[0], puzzle.holdersList[0]);
    }
}
