/*
 * Plays spot-the-difference in one app, from menu and intro to a missed tap, then each painting
 * with two spots found, then the win.
 */
using Pelora.Game.Minigames.Differences;

namespace Pelora.Studio.Shots;

/// <summary>Spot-the-difference: its menu, its intro, each painting half searched, and the win.</summary>
public static class DifferencesShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("DifferenceImageScene");
        app.Wait(1);
        album.Save(app, "differences-menu");
        app.Tap(DifferencePicture.All[0].GameName);
        app.Wait(1);
        album.Save(app, "differences-intro");
        app.Tap("Continue");
        app.WaitUntil(() => !app.Shows("curtain"));
        // TapAt works in screen coordinates, so the point beside the left painting's centre is
        // converted from the scene first.
        app.TapAt(Camera.ToScreen(Stage.Find("left")!.GlobalPosition + (330, 330)));
        app.Wait(0.3f);
        album.Save(app, "differences-miss");
        foreach (var picture in DifferencePicture.All)
        {
            // A painting is open at the start of each turn, the first one included, so the way to
            // the next leads through the menu.
            app.Tap("Menu");
            app.OpenPainting(picture);
            Array.ForEach(picture.Spots[..2], spot => app.TapSpot(spot));
            app.WaitUntil(() => app.Shows("HintHand"));
            app.Wait(0.5f);
            album.Save(app, $"differences-{picture.Name}");
        }

        // The last painting is still open with spots 0 and 1 found; tapping from index 2 on
        // completes it.
        Array.ForEach(DifferencePicture.All[^1].Spots[2..], spot => app.TapSpot(spot));
        app.WaitUntil(() => app.Shows("Win"));
        app.Wait(1);
        album.Save(app, "differences-won");
    }
}
