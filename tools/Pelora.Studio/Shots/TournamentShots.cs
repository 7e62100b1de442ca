/*
 * Plays one tournament from the wheel to a right and a wrong answer, and in a second take pictures
 * the questions of all contestants. Screens is a chain in which each picture depends on the taps
 * before it; Questions skips the wheel and starts the game directly.
 */
using Pelora.Game.Home.Tournament.Content;

namespace Pelora.Studio.Shots;

/// <summary>The tournament's screens, and each of its questions.</summary>
public static class TournamentShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("TournamentScene");
        void Save(string name, float after)
        {
            app.Wait(after);
            album.Save(app, "tournament-" + name);
        }

        Save("wheel", 1);
        app.Tap("Spin");
        Save("wheel-won", 5);
        app.Wait(2);
        app.Tap("Pelora");
        app.Tap("Lumbit");
        Save("selection", 1);
        app.StartTournamentGame("Dribo", "Veska");
        Save("game", 1);
        app.OpenQuestion("Dribo");
        // Stops part way, so the finding picture shows an unfinished answer; the next call,
        // without a number, completes it.
        app.TapDrawn("pomegranate", 2);
        Save("finding", 6);
        app.TapDrawn("pomegranate");
        Save("right", 1);
        app.Tap("Continue");
        app.OpenQuestion("Dribo");
        app.TapDrawn("key");
        Save("wrong", 1);
    }

    public static void Questions(Album album)
    {
        string[] wheelsWon = ["ShowLumbitLuckWheel", "HasLumbit", "keyHasTorrin"];
        // The keys are set to 1 during the launch, before the game starts with all the
        // contestants.
        using var app = TestApp.Launch("TournamentScene", _ => Array.ForEach(wheelsWon, key => Prefs.SetInt(key, 1)));
        app.StartTournamentGame([.. Contestant.All.Select(doll => doll.Name)]);
        foreach (var doll in Contestant.All)
        {
            for (var number = 1; number <= doll.Questions.Count; number++)
            {
                // The same doll is opened once for each of its questions; with 3 questions the
                // files end in 1, 2 and 3.
                app.OpenQuestion(doll.Name);
                app.Wait(0.3f);
                album.Save(app, $"tournament-question-{doll.Id}-{number}");
                app.Tap("Back");
            }
        }
    }
}
