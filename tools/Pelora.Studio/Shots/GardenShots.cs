/*
 * Plays the planting and the flower colouring game, each in its own app from start to win. Both
 * takes first stop at an unfinished or wrong state for a picture, then complete the game; the
 * waits between are matched to the animations that follow a move.
 */
using Pelora.Game.Minigames.Coloring;
using Pelora.Game.Minigames.Dragging;

namespace Pelora.Studio.Shots;

/// <summary>Dribo's two games, from their start to their win.</summary>
public static class GardenShots
{
    public static void Planting(Album album)
    {
        using var app = TestApp.Launch("PlantingScene");
        app.Wait(2);
        album.Save(app, "planting-video");
        app.Tap("Skip");
        app.Step();
        app.PlantSeeds(leaving: 4);
        app.Wait(6.7f);
        album.Save(app, "planting-play");
        // Without a number it plants the seeds that the call above left over.
        app.PlantSeeds();
        app.Wait(4.6f);
        album.Save(app, "planting-rain");
        app.Wait(4.5f);
        album.Save(app, "planting-flowers");
        app.Tap("Cloud");
        app.Wait(3);
        album.Save(app, "planting-won");
    }

    public static void Coloring(Album album)
    {
        // A fixed seed keeps the random choices of the game the same from run to run.
        using var app = TestApp.Launch("FlowerColoringScene", seed: 3);
        app.WaitUntil(() => app.Shows("HintHand"));
        app.Wait(1.1f);
        album.Save(app, "coloring-start");
        app.StartPouring(Paints.Black);
        // Started while the black is still pouring, so one picture shows both colours.
        app.StartPouring(Paints.Blue);
        app.Wait(1);
        album.Save(app, "coloring-pouring");
        app.Wait(2.6f);
        album.Save(app, "coloring-wrong");
        app.Tap("Reset");
        // The colours are read from the running game, so the mix is the one it asks for. The wrong
        // mix has to be reset before.
        app.Pour(Stage.Require<ColoringManager>().neededColorsList);
        app.Wait(1);
        album.Save(app, "coloring-mixed");
        app.PutFlowerInGlass();
        app.Wait(2);
        album.Save(app, "coloring-bloom");
        app.Wait(2.5f);
        album.Save(app, "coloring-won");
    }
}
