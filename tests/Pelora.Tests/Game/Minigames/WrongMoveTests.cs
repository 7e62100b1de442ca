/*
 * Checks that three different minigames answer a mistake alike, with one "wrong" sound and a sad
 * doll. Games maps a readable case name to a scene and to the method that makes the mistake there;
 * the theory receives only the name and looks the rest up.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Differences;
using Pelora.Game.Minigames.Geometric;

namespace Pelora.Tests.Game.Minigames;

public sealed class WrongMoveTests
{
    private static readonly Dictionary<string, (string Scene, Action<TestApp> Miss)> Games = new()
    {
        ["a tap on no difference"] = ("DifferenceImageScene", TapBesideTheDifferences),
        ["a shape dropped away from its place"] = ("NormalGeometricScene", DropAShapeAway),
        ["the wrong cabinet"] = ("OneLineNormalCabinetScene", OpenTheWrongCabinet),
    };

    public static TheoryData<string> Misses => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_wrong_move_gets_a_soft_sound_and_the_dolls_sad_look(string miss)
    {
        var (scene, makeMistake) = Games[miss];
        using var app = TestApp.Launch(scene);
        makeMistake(app);

        // Counting the clips, rather than looking for one, also catches a sound that is played
        // twice for one mistake.
        Assert.Equal(1, Sounds.Played.Count(clip => clip.Name == "wrong"));
        Assert.Contains(Stage.FindAll<Doll>(), doll => doll.Animator.GetBool(DollFlags.Sad));
    }

    private static void TapBesideTheDifferences(TestApp app)
    {
        var painting = DifferencePicture.All[0];
        app.OpenPainting(painting);
        Vec2[] corners = [(-300, -300), (300, -300), (-300, 300), (300, 300)];
        // Takes the corner whose nearest difference is farthest away: with nearest distances of
        // 50, 120, 300 and 90 it would be the third.
        var far = corners.MaxBy(corner => painting.Spots.Min(spot => Vec2.Distance(spot.Place, corner)));
        app.TapAt(Camera.ToScreen(Stage.Find("left")!.GlobalPosition + far));
    }

    private static void DropAShapeAway(TestApp app)
    {
        app.Tap("Skip");
        app.Tap("Puzzle-house");
        app.Drag(app.WaitFor<GeometricManager>().puzzleList[0], new Vec2(400, 400));
    }

    private static void OpenTheWrongCabinet(TestApp app)
    {
        app.Tap("Cabinet0");
        var right = app.WatchDollHide();
        // The doll's cabinet is known only after watching it hide, so the wrong one is picked from
        // the result.
        app.Tap(right.Name == "Cabinet0" ? "Cabinet1" : "Cabinet0");
    }
}
