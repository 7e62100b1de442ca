/*
 * Builds the puzzle pictures one after another in a single app. Each turn starts from the menu,
 * pictures the puzzle with 4 shapes left, places the rest and pictures the clip that follows.
 */
using Pelora.Game.Minigames.Geometric;

namespace Pelora.Studio.Shots;

/// <summary>The geometric puzzle's menu, and each picture half built and alive.</summary>
public static class GeometricShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("NormalGeometricScene");
        app.Tap("Skip");
        app.Wait(1);
        album.Save(app, "puzzle-menu");
        foreach (var picture in PuzzlePictures.All)
        {
            app.Tap(picture.GameName);
            app.PlaceShapes(leaving: 4);
            app.Wait(6.3f);
            album.Save(app, $"puzzle-{picture.Name}");
            app.PlaceShapes();
            // The win is pictured for the first puzzle only.
            if (picture == PuzzlePictures.All[0])
            {
                app.Wait(1.6f);
                album.Save(app, "puzzle-won");
            }

            app.WaitUntil(() => app.Shows("PuzzleClip"));
            app.Wait(0.7f);
            album.Save(app, $"puzzle-{picture.Name}-alive");
            // Skipping the clip leads back to the menu, where the next turn taps its picture.
            app.Tap("Skip");
        }
    }
}
