using Pelora.Game.Home.Tournament.Quiz;

namespace Pelora.Tests.Game.Home.Tournament;

/// <summary>What the tournament's tests share.</summary>
public abstract class TournamentTest
{
    protected const string Scene = "TournamentScene";
    protected const string Right = "پاسخ صحیح بود";
    protected const string Wrong = "پاسخ اشتباه بود";
    protected const string Unanswered = "پاسخ داده نشد ";

    /// <summary>Opens the selection with the first wheel behind it, and these values stored.</summary>
    protected static TestApp Launch(params (string Key, int Value)[] stored) => TestApp.Launch(Scene, _ =>
    {
        Prefs.SetInt("ShowLumbitLuckWheel", 1);
        Array.ForEach(stored, entry => Prefs.SetInt(entry.Key, entry.Value));
    });

    /// <summary>The result on screen, whose row of squares must agree with its words.</summary>
    protected static (string Title, int Squares) Result(TestApp app)
    {
        var popup = Assert.Single(Stage.FindAll<PointPopup>());
        var squares = popup.squares.Count(square => square.Active);
        Assert.True(app.ShowsText(Numerals.Persian($"{squares} خانه به جلو بروید")));
        return (popup.answerTitle.Text, squares);
    }

    /// <summary>Lets time pass in long frames.</summary>
    protected static void Idle(TestApp app, int seconds)
    {
        for (var i = 0; i < seconds * 10; i++)
        {
            app.Step(0.1f);
        }
    }

    protected static bool IsSaid(string line) => Sounds.Playing.Any(playback => Names(playback.Clip, line));

    protected static int TimesSaid(string line) => Sounds.Played.Count(clip => Names(clip, line));

    private static bool Names(AudioClip clip, string line) => Path.GetFileName(clip.Name) == line;
}
