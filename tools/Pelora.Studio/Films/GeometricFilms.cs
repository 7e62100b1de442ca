/*
 * Solves the house puzzle off camera down to its last two shapes, then films the doll's line and
 * the hand placing both.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Geometric;

namespace Pelora.Studio.Films;

/// <summary>The geometric puzzle's description video.</summary>
public static class GeometricFilms
{
    public static void Description(Film film)
    {
        var app = film.Launch("NormalGeometricScene");
        app.WaitUntil(() => app.Shows("Puzzle-house"));
        app.Tap("Puzzle-house");
        app.PlaceShapes(leaving: 2);
        app.Wait(1.5f);
        film.HideButtons();

        var puzzle = Stage.Require<GeometricManager>();
        var hand = new FilmHand(film);
        film.Roll();
        film.Run(0.3f);
        film.Say(GeometricTemplates.Art + "film", Stage.Require<Doll>());
        // Both drags read index 0 afresh, so they count on a placed shape and its holder leaving
        // their lists.
        hand.Drag(puzzle.puzzleList[0], puzzle.holdersList[0]);
        hand.Drag(puzzle.puzzleList[0], puzzle.holdersList[0]);
        hand.Leave();
        film.Save("assets/Minigames/Geometric/description.mp4");
    }
}
