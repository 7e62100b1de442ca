/*
 * Films the first cabinet level, from a doll's opening line to the tap on the cabinet where the
 * doll hid. Everything before Roll is played but not recorded.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Cabinet;

namespace Pelora.Studio.Films;

/// <summary>Find-the-doll's description video.</summary>
public static class CabinetFilms
{
    public static void Description(Film film)
    {
        var app = film.Launch(CabinetLevel.All[0].Scene.ToString());
        film.HideButtons();
        app.WaitUntil(() => Stage.Require<BoxeGenerator>().CorrectAnswerIndex >= 0);
        var veska = Stage.FindAll<Doll>().Last();
        film.Roll();
        film.Run(0.3f);
        film.Say(CabinetTemplates.Art + "film-1", veska);
        var cabinet = app.WatchDollHide();

        var hand = new FilmHand(film);
        // The hand needs 0.6 s to glide to the cabinet, so starting that much before the line ends
        // makes the press land as the last word is said.
        film.Run(film.StartSaying(CabinetTemplates.Art + "film-2", veska) - 0.6f);
        hand.Tap(cabinet);
        hand.Leave();
        film.Run(1.9f);
        film.Save("assets/Minigames/Cabinet/description.mp4");
    }
}
