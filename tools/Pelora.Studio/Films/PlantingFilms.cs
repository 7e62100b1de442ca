/*
 * Films how a seed finds its place: the hand points out two signs that belong to the hole, then
 * drags the seed there. The help and the opening sound are stopped before Roll, so that they don't
 * disturb the narration.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Planting;

namespace Pelora.Studio.Films;

/// <summary>The planting game's description video.</summary>
public static class PlantingFilms
{
    public static void Description(Film film)
    {
        var app = film.Launch("PlantingScene");
        app.Tap("Skip");
        app.Wait(1);
        Stage.Require<HelpManager>().Enabled = false;
        Stage.Require<PlantingManager>().startAudio.Stop();
        film.HideButtons();

        var dribo = Stage.Require<Doll>();
        // Looked up before the first line, because PointOut measures each sign's distance from
        // this hole.
        var hole = app.HoleOf(app.OfferedSeed);
        var hand = new FilmHand(film);
        film.Roll();
        PointOut("film-1", Stage.FindAllWithTag(PlantingManager.ShapeSignTag));
        PointOut("film-2", Stage.FindAll<Node>().Where(node => node.Name == "Paint(Clone)"));
        film.StartSaying(PlantingScene.Art + "film-3", dribo);
        film.Run(0.6f);
        hand.Drag(app.OfferedSeed, hole);
        hand.Leave();
        film.Run(1);
        film.Save("assets/Minigames/Planting/description.mp4");

        // The sign that is nearest to the hole is the one of its row, or of its column.
        void PointOut(string line, IEnumerable<Node> signs)
        {
            var sign = signs.MinBy(node => Vec2.Distance(node.GlobalPosition, hole.GlobalPosition))!;
            var seconds = film.StartSaying(PlantingScene.Art + line, dribo);
            hand.Tap(sign);
            sign.ScaleTo(1.4f, 0.35f).Loop(4, yoyo: true);
            // Four passes of 0.35 s need 1.4 s, and the even count brings the sign back to its
            // size. A longer line sets the wait instead: with the tap's 0.85 s, a 3 s line gets
            // 3.25 s.
            film.Run(Math.Max(1.4f, seconds - 0.6f));
        }
    }
}
