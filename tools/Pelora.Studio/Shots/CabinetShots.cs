/*
 * Plays find-the-doll in one app: the video, the menu, a hiding picture for each level, then a
 * find, the result and the loading screen.
 */
using Pelora.Game.Minigames.Cabinet;

namespace Pelora.Studio.Shots;

/// <summary>Find-the-doll, from its video to its result page.</summary>
public static class CabinetShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("CabinetScene");
        app.Wait(1.5f);
        album.Save(app, "cabinet-video");
        app.Tap("Skip");
        app.Wait(1);
        album.Save(app, "cabinet-menu");

        foreach (var level in CabinetLevel.All)
        {
            Stage.Load(level.Scene.ToString());
            app.WaitForScene(level.Scene.ToString());
            // The index is negative until an answer is set, so the picture is not taken before the
            // level has one.
            app.WaitUntil(() => Stage.Require<BoxeGenerator>().CorrectAnswerIndex >= 0);
            app.Wait(1);
            album.Save(app, $"cabinet-hiding-{level.Cabinets}");
        }

        // The last level of the loop is still loaded, so the doll is found there.
        app.Tap(app.WatchDollHide());
        app.Wait(1.1f);
        album.Save(app, "cabinet-found");
        app.Wait(4);
        album.Save(app, "cabinet-result");
        app.Tap("PlayAgain");
        // A short wait, to catch the loading screen before the game replaces it.
        app.Wait(0.3f);
        album.Save(app, "loading-screen");
    }
}
