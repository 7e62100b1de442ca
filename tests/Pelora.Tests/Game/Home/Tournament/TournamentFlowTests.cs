/*
 * Plays the tournament from choosing dolls to leaving, and checks what lasts between games, visits
 * and launches. Prefs hold the won dolls, the offered wheels and each doll's place in its
 * questions, so the tests set them before a launch and read them after play. An offered wheel
 * covers the selection and has to be spun or left first; then a game starts with the chosen dolls,
 * and Back closes a question or ends the game.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Tournament;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Home.Tournament.Quiz;
using Pelora.Game.Home.Tournament.Selection;

namespace Pelora.Tests.Game.Home.Tournament;

public sealed class TournamentFlowTests : TournamentTest
{
    [Fact]
    public void Both_dolls_are_won_over_two_visits_and_stay_after_a_relaunch()
    {
        using var app = TestApp.Launch("StartScene");
        app.GoFromVillageTo(SceneNameEnum.TournamentScene);
        Assert.Equal("Prize lumbit", Spin(app));

        app.StartTournamentGame("Lumbit", "Pelora");
        Assert.Equal(["Lumbit", "Pelora"], Players());
        Assert.False(app.Shows("Veska"));
        for (var turn = 0; turn < 10; turn++)
        {
            // Read before each question, so nine opened questions must not offer Torrin's wheel
            // yet; the tenth does, and the next visit shows it.
            Assert.Equal(0, Prefs.GetInt("ShowTorrinLuckWheel"));
            Ask(app, turn % 2 == 0 ? "Lumbit" : "Pelora");
        }

        app.Tap("Home");
        app.WaitForScene("StartScene");
        app.GoFromVillageTo(SceneNameEnum.TournamentScene);
        Assert.Equal("Prize torrin", Spin(app));
        // The second visit registers its services anew, so the first must have removed its own on
        // leaving.
        Assert.False(app.HasLogged("already registered"));

        app.Relaunch(Scene);
        app.StartTournamentGame("Torrin", "Lumbit", "Veska");
        Assert.Equal(["Torrin", "Lumbit", "Veska"], Players());
        // Lumbit asked on the even turns 0, 2, 4, 6 and 8, so five questions are used up and index
        // 5 is next, even after the relaunch.
        Assert.Equal(QuestionBook.Lumbit[5], app.OpenQuestion("Lumbit"));
    }

    [Fact]
    public void An_unspun_wheel_stays_offered_and_Lumbits_comes_before_Torrins()
    {
        using var app = TestApp.Launch(Scene, _ => Prefs.SetInt("ShowTorrinLuckWheel", 1));
        // Torrin's wheel is on offer from the start, yet Lumbit's comes first. Each is met twice:
        // left unspun it must return after the relaunch, and once spun it gives way to the next.
        foreach (var (prize, isSpun) in new[] { ("HasLumbit", false), ("HasLumbit", true), ("keyHasTorrin", false), ("keyHasTorrin", true) })
        {
            Assert.Equal(prize, app.WaitFor<LuckWheelManager>().key);
            if (isSpun)
            {
                Spin(app);
            }

            app.Tap("Home");
            app.WaitForScene("StartScene");
            app.Relaunch(Scene);
        }

        Assert.False(app.WaitFor<PlayerSelection>().luckWheelManager.Node.Active);
        // Winning Torrin takes the offer back to 0, while Lumbit's stays at 1, so HasLumbit is
        // what keeps that wheel away.
        Assert.Equal((1, 1, 1, 0), (Prefs.GetInt("ShowLumbitLuckWheel"), Prefs.GetInt("HasLumbit"), Prefs.GetInt("keyHasTorrin"),
            Prefs.GetInt("ShowTorrinLuckWheel")));
        app.StartTournamentGame("Torrin", "Lumbit");
        Assert.Equal(["Torrin", "Lumbit"], Players());
    }

    [Fact]
    public void Torrin_won_without_Lumbit_still_plays_as_himself()
    {
        using var app = Launch(("keyHasTorrin", 1));
        var selection = app.WaitFor<PlayerSelection>();
        Assert.False(selection.lumbitButton.Interactable);
        app.Tap("Torrin");
        // The parent's name shows that the marker is Torrin's own. With Lumbit missing, a position
        // counted among the won dolls only would mark the wrong one.
        Assert.Equal("Torrin", Assert.Single(selection.dollSelectedList, marker => marker.Active).Parent!.Name);
        Assert.Equal("Torrin", Assert.Single(selection.selectionCovers, cover => cover.Active).Parent!.Name);
        app.StartTournamentGame();
        Assert.Equal(["Torrin"], Players());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_leads_home_from_the_selection_and_from_its_wheel(bool isWheelOffered)
    {
        using var app = isWheelOffered ? TestApp.Launch(Scene) : Launch();
        Assert.Equal(isWheelOffered, app.WaitFor<PlayerSelection>().luckWheelManager.Node.Active);

        app.PressBack();

        app.WaitForScene("StartScene");
    }

    [Fact]
    public void Play_needs_a_doll_and_a_second_tap_lets_one_go()
    {
        using var app = Launch();
        var play = app.WaitFor<PlayerSelection>().playButton;
        // Each tap turns a doll on or off. The third lets Veska go but leaves Pelora, so play
        // stays possible; the fourth empties the choice.
        foreach (var (doll, canPlay) in new[] { ("Veska", true), ("Pelora", true), ("Veska", true), ("Pelora", false) })
        {
            app.Tap(doll);
            Assert.Equal(canPlay, play.Interactable);
        }
    }

    [Fact]
    public void A_game_greets_once_and_ends_when_its_farewell_has_been_said()
    {
        using var app = Launch();
        app.StartTournamentGame("Veska");
        app.OpenQuestion("Veska");
        app.TapDrawn("cup");
        // Leaves the question after a single tap: the game goes on, no points are given and the
        // greeting is not said again.
        app.PressBack();
        app.Step();
        Assert.True(app.Shows<TournamentManager>());
        Assert.False(app.Shows<PointPopup>() || app.Shows<TournamentGamePopupManager>());
        Assert.Equal(1, TimesSaid("touch-doll"));

        app.PressBack();
        var waited = app.WaitUntil(app.Shows<PlayerSelection>);
        // The selection returns only when the farewell has played out, so the wait must last as
        // long as the clip.
        Assert.Equal(TournamentPaths.Voice("end-game").Length, waited, 0.1);
        app.StartTournamentGame("Dribo");
        app.Step();
        Assert.Equal(2, TimesSaid("touch-doll"));
    }

    [Fact]
    public void Each_doll_asks_in_order_once_and_then_in_shuffles_of_its_own_which_a_relaunch_begins_anew()
    {
        // 17 lies beyond the six questions, and Veska must still begin with the first one.
        using var app = Launch(("veskakeyShowAnswer", 17));
        app.StartTournamentGame("Pelora", "Veska");
        for (var pass = 0; pass < 3; pass++)
        {
            var asked = Enumerable.Range(0, 6).Select(_ => (Pelora: Ask(app, "Pelora"), Veska: Ask(app, "Veska"))).ToList();
            // Only the first pass follows the book. Later passes must differ from it, and twelve
            // distinct questions per pass mean that neither doll repeats itself within one.
            Assert.Equal(pass == 0, asked.Select(turn => turn.Pelora).SequenceEqual(QuestionBook.Pelora));
            Assert.Equal(pass == 0, asked.Select(turn => turn.Veska).SequenceEqual(QuestionBook.Veska));
            Assert.Equal(12, asked.SelectMany(turn => new[] { turn.Pelora, turn.Veska }).Distinct().Count());
        }

        // 36 questions have been opened by now, so the count stops at ten.
        Assert.Equal(10, Prefs.GetInt("OpenGame"));
        Ask(app, "Pelora");
        Ask(app, "Pelora");
        // Ten opened questions would bring Torrin's wheel at this visit; marking him as won keeps
        // the selection free.
        app.Relaunch(Scene, prepare: _ => Prefs.SetInt("keyHasTorrin", 1));
        app.StartTournamentGame("Pelora");
        Ask(app, "Pelora");
        // Two questions of a new shuffle were used before the relaunch. A place of 1 after one
        // more shows that counting began again at 0.
        Assert.Equal(1, Prefs.GetInt("pelorakeyShowAnswer"));
    }

    [Fact]
    public void A_missing_popup_or_service_and_a_second_registration_are_logged_and_change_nothing()
    {
        using var app = Launch();
        app.StartTournamentGame("Pelora");
        var shuffle = Stage.Require<ListShuffle>();

        Stage.Require<TournamentManager>().OpenTournamentGamePopup("Fenno");
        // Showing a second ListShuffle tries to register it; the first must stay the one that the
        // locator returns.
        app.Show(new Node().With(new ListShuffle()));

        Assert.True(app.CanReach("Pelora"));
        Assert.Same(shuffle, ServiceLocator.GetService<ListShuffle>());
        Assert.Null(ServiceLocator.GetService<PointPopup>());
        string[] lines = ["TournamentFennoGamePopup", "ListShuffle is already registered.", "PointPopup not found."];
        Assert.All(lines, line => Assert.True(app.HasLogged(line)));
    }

    private static IEnumerable<string> Players() => TournamentDataContainer.selectionDollsData.Select(doll => doll.dollName);

    /// <summary>
    /// Leaves by Back without an answer. The question still counts as asked, so the doll moves on
    /// to its next one.
    /// </summary>
    private static QuestionSheet Ask(TestApp app, string doll)
    {
        var question = app.OpenQuestion(doll);
        app.Tap("Back");
        return question;
    }

    /// <summary>Spins, with an impatient second press, and names the portrait that stops under the pointer.</summary>
    private static string Spin(TestApp app)
    {
        var wheel = app.WaitFor<LuckWheelManager>();
        app.Tap("Spin");
        app.Wait(1);
        // This press falls into the running spin and must not start another.
        app.Tap("Spin");
        // The prize is stored before the wheel goes away; the two seconds checked next run from
        // that moment.
        app.WaitUntil(() => Prefs.GetInt(wheel.key) == 1);
        Assert.Equal(2, app.WaitUntil(() => !wheel.Node.Active), 0.1);

        // The pointer stands at the top, so the highest portrait is the prize, provided that it is
        // also within 5 of the pointer sideways.
        var top = wheel.luckWheelTransform.Children.MaxBy(prize => prize.GlobalPosition.Y)!;
        Assert.Equal(wheel.Node.Find("wheel-pointer")!.GlobalPosition.X, top.GlobalPosition.X, 5.0);
        return top.Name;
    }
}
