/*
 * Films a doll being dressed, with three lines spoken over the hand's work. The face is chosen off
 * camera through app.Tap; after Roll, the local Tap sends each touch through the visible hand
 * instead.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.DollMaking;

namespace Pelora.Studio.Films;

/// <summary>The doll-making description video.</summary>
public static class DollMakingFilms
{
    public static void Description(Film film)
    {
        var app = film.Launch("MakeDollScene");
        app.Tap("Skip");
        var game = app.WaitFor<DollManager>();
        game.helpManager.Enabled = false;
        Array.ForEach(["eyes-bright", "mouth-smile", "nose-heart"], app.Tap);
        app.Wait(6);
        game.checkBoxObject.Node.Find<AudioSource>()!.PlayOnEnable = false;
        film.HideButtons();

        var pelora = (Doll)game.characterSkeleton.Node;
        var hand = new FilmHand(film);
        film.Roll();
        film.StartSaying(DollMakingScene.Art + "film-1", pelora);
        // The gestures pace the speech, as no line is waited for: three taps of about 0.85 s and
        // the 0.5 s pause give film-1 some 3 s before film-2 starts on the same voice.
        Array.ForEach(["red", "hair-braids", "hat"], Tap);
        film.Run(0.5f);
        film.StartSaying(DollMakingScene.Art + "film-2", pelora);
        var hat = Stage.Find("hat(Clone)")!.GlobalPosition;
        hand.Drag(hat, hat + (-380, -80));
        Tap("wreath");
        film.Run(0.5f);
        film.StartSaying(DollMakingScene.Art + "film-3", pelora);
        film.Run(1.3f);
        // Muted before Done is tapped, so that what this source plays does not sound over film-3.
        game.audioSource.Volume = 0;
        Tap("Done");
        hand.Leave();
        film.Run(0.4f);
        film.Save("assets/Minigames/DollMaking/description.mp4");

        void Tap(string name) => hand.Tap(Stage.Find(name)!);
    }
}
