/*
 * Asks the dolls' questions and checks the popup that ends each: its title, the squares won and
 * the voice that goes with them. Most tests launch the tournament with chosen prefs, start a game,
 * open a question, tap its drawings and read the popup through Result. The random draw is sampled
 * on its own, and the shared InGameManager is tried on a canvas built by hand.
 */
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Home.Tournament.Quiz;

namespace Pelora.Tests.Game.Home.Tournament;

public sealed class QuizTests : TournamentTest
{
    /// <summary>What a child who has understood each question taps, in the order of asking.</summary>
    [Theory]
    [InlineData("Pelora", "butterfly umbrella ball tick balloon-red teddy")]
    [InlineData("Dribo", "pomegranate carrot chick bird watering-can carrot")]
    [InlineData("Veska", "cup spoon watermelon cross apple ice-cream")]
    [InlineData("Lumbit", "car key hat teddy gift tick")]
    [InlineData("Torrin", "fish plane star turtle crab mushroom")]
    public void Every_question_is_said_aloud_and_won_by_tapping_what_is_drawn(string doll, string answers)
    {
        // Lumbit and Torrin are prizes, so they must be marked as won before their games can be
        // started.
        using var app = Launch(("HasLumbit", 1), ("keyHasTorrin", 1));
        app.StartTournamentGame(doll);
        foreach (var answer in answers.Split(' '))
        {
            var question = app.OpenQuestion(doll);
            Assert.Equal(question is FindAll, IsSaid("question-select"));
            app.WaitUntil(() => IsSaid(question.Id));

            app.TapDrawn(answer, question is FindAll ? int.MaxValue : 1);

            var (title, squares) = Result(app);
            // A FindAll question wins as many squares as it has things of that name: three of them
            // give the range 3 to 3. For other questions this is null, and any win from 2 to 6
            // will do.
            var places = (question as FindAll)?.Things.Count(thing => thing.Name == answer);
            Assert.Equal(Right, title);
            Assert.InRange(squares, places ?? 2, places ?? 6);
            Assert.True(IsSaid($"win-{squares}"));
            app.Tap("Continue");
        }
    }

    [Theory]
    [InlineData(0, "butterfly", Right, 2, "win-2")]
    [InlineData(0, "bee", Unanswered, 0, "failure")]
    [InlineData(1, "drum", Wrong, 0, "failure")]
    [InlineData(1, "nothing", Unanswered, 0, "failure")]
    [InlineData(3, "cross", Wrong, 0, "failure")]
    public void A_wrong_answer_or_the_clock_ends_a_question_once(int question, string tapped, string title, int squares, string voice)
    {
        // The stored number picks the question that Pelora asks next, counted from 0.
        using var app = Launch(("pelorakeyShowAnswer", question));
        app.StartTournamentGame("Pelora");
        app.OpenQuestion("Pelora");

        // The first thing is tapped twice, and may count only once.
        app.TapDrawn(tapped, 1);
        app.TapDrawn(tapped, 2);
        // Longer than the clock's twenty seconds, so time runs out even after an answer. A second
        // ending would then show as the voice said twice.
        Idle(app, 25);

        Assert.Equal((title, squares), Result(app));
        Assert.Equal(1, TimesSaid(voice));
    }

    /// <summary>
    /// The die zone is a quarter of the length in both rows, and a turn takes twenty seconds
    /// whatever the length, so the alert comes at 20 * 0.75 = 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(60, 15)]
    [InlineData(5, 1.25f)]
    public void The_clock_alerts_once_and_runs_out_after_one_turn_of_twenty_seconds(float length, float dieZone)
    {
        using var app = Launch();
        app.StartTournamentGame("Dribo");
        app.OpenQuestion("Dribo");
        var clock = Stage.Require<TimeCalculator>();
        (clock.timeOfQuestion, clock.dieZone, clock.elapsedTime) = (length, dieZone, 0);

        Assert.Equal(15, app.WaitUntil(() => IsSaid("time-alert")), 0.1);
        // Counted from the alert, not from the start: 15 + 5 makes the whole turn.
        Assert.Equal(5, app.WaitUntil(app.Shows<PointPopup>), 0.1);
        Assert.Equal(-360, clock.pointerTransform.Rotation, 2.0);
        Assert.Equal(1, TimesSaid("time-alert"));
    }

    [Fact]
    public void The_draw_favours_the_longer_moves()
    {
        const int Draws = 20_000;
        using var app = TestApp.Empty();

        var counts = Enumerable.Range(0, Draws).CountBy(_ => TournamentManagment.GetRandomNumber(2, 7)).ToDictionary();

        Assert.Equal([2, 3, 4, 5, 6], counts.Keys.Order());
        // 2 and 3 get 0.15 each, and 4, 5 and 6 share the other 0.7. With 20,000 draws the
        // tolerance is about five standard deviations, so chance alone hardly ever fails it.
        Assert.All(counts, count => Assert.Equal(count.Key < 4 ? 0.15 : 0.7 / 3, (double)count.Value / Draws, 0.015));
    }

    /// <summary>
    /// Without yes-no, a button counts once and wrong taps are ignored, so "wrong" alone ends as
    /// unanswered. With yes-no, the first tap decides, and another doll's button is as wrong as the
    /// wrong one. FennoBox names neither doll with buttons here, so no popup comes.
    /// </summary>
    [Theory]
    [InlineData("VeskaBox", false, "veska1 pelora wrong veska2", Right, 2, 2)]
    [InlineData("VeskaBox", false, "veska1 veska1 pelora", Right, 1, 1)]
    [InlineData("VeskaBox", false, "wrong", Unanswered, 0, 0)]
    [InlineData("VeskaBox", true, "veska1", Right, 3, 5)]
    [InlineData("VeskaBox", true, "pelora", Wrong, 0, 0)]
    [InlineData("VeskaBox", true, "wrong", Wrong, 0, 0)]
    [InlineData("VeskaBox", true, "", Unanswered, 0, 0)]
    [InlineData("FennoBox", false, "veska1", null, 0, 0)]
    public void The_shared_layer_counts_only_the_buttons_of_the_doll_its_box_names(
        string box, bool isYesNo, string taps, string? title, int fewest, int most)
    {
        using var app = Launch();
        string[] names = ["veska1", "veska2", "pelora", "wrong"];
        // At 200 apart and 150 wide the buttons do not overlap, so a tap on a centre reaches one
        // only.
        var buttons = names.Select((name, i) => new Button { Name = name, Size = (150, 150) }.At(200 * i, 0)).ToList();
        var canvas = Panels.PopupCanvas().With(buttons);
        var layer = canvas.Add(new InGameManager
        {
            veskaAnswerButtons = buttons[..2],
            peloraAnswerButtons = [buttons[2]],
            wrongAnswerButtons = [buttons[3]],
            audioSource = canvas.Add(new AudioSource()),
            dingAudioClip = SoundEffects.Correct,
        });
        layer.Setup(new TournamentQaBox { name = box, isYesNo = isYesNo, veskaTrueAnswerCount = 2, peloraTrueAnswerCount = 1 });
        app.Show(canvas);

        foreach (var name in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            app.TapAt(canvas.Find(name)!.GlobalPosition);
        }

        // Called even when a tap has already decided the question, where it must not replace the
        // result.
        layer.OnTimeFinish();

        Assert.Equal(title is not null, app.Shows<PointPopup>());
        if (title is not null)
        {
            Assert.Equal(title, Result(app).Title);
            Assert.InRange(Result(app).Squares, fewest, most);
        }
    }
}
