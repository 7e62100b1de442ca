/*
 * Plays through the app while Look reads every label with a digit after each step, and sorts the
 * texts into two sets. The test first drives the app through the tour and four detours to screens
 * with numbers of their own, and only then judges the sets. No Latin digit may have been
 * collected, and every pattern of Seen must have matched some text, so that a screen that never
 * came up cannot pass unnoticed.
 */
using System.Text.RegularExpressions;
using Pelora.Driver.Toddling;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Tournament.Quiz;
using Pelora.Game.Parent.Limits;

namespace Pelora.Tests.WholeApp;

public sealed partial class DigitsTests : IDisposable
{
    private readonly TestApp _app = Family.Install(_ => Prefs.SetInt("ShowLumbitLuckWheel", 1));
    /// <summary>
    /// Entries here carry the scene's name for the failure message; those in _persian are the bare
    /// text, because the anchored patterns of Seen must match all of it.
    /// </summary>
    private readonly HashSet<string> _latin = [];
    private readonly HashSet<string> _persian = [];

    /// <summary>
    /// The handler is attached after the launch, so labels are collected from the first step that
    /// follows it.
    /// </summary>
    public DigitsTests() => _app.Stepped += _ => Look();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Every number that a child or a parent reads, frame by frame on every screen of the tour, is in Persian digits, the
    /// phone number and the code in their fields too; only words that a parent typed show as they were typed.
    /// </summary>
    [Fact]
    public void No_screen_of_the_tour_shows_a_latin_digit_but_in_words_that_a_parent_typed()
    {
        _app.Tour();
        OpenTheBirthdayLists();
        WaitForTheThirdStory();
        RestAndStop();
        AnswerOneQuestion();

        Assert.Empty(_latin);
        foreach (var (screen, pattern) in Seen())
        {
            Assert.True(_persian.Any(pattern.IsMatch), $"Not seen: {screen}");
        }
    }

    private static (string Screen, Regex Pattern)[] Seen() =>
    [
        ("the gate's factors", Figure()),
        ("the code's countdown and the rest's", Minutes()),
        ("a locked story's countdown", Hours()),
        ("the stored birthday", Date()),
        ("a year of the birthday list", Year()),
        ("the minute buttons", new("^[۰-۹]+ دقیقه$")),
        ("the code's title", new("^کد پیامک شده به شماره ۰۹[۰-۹]{9} را وارد کن.$")),
        ("the phone number in its field", new("^۰۹[۰-۹]{9}$")),
        ("the quiz's squares", new("^[۰-۹] خانه به جلو بروید$")),
    ];

    /// <summary>
    /// A factor is a single digit from ۲ to ۹; ۰ and ۱ do not match.
    /// </summary>
    [GeneratedRegex("^[۲-۹]$")]
    private static partial Regex Figure();

    /// <summary>
    /// The anchors keep this apart from Hours: ۱۴:۵۹ matches, ۰۱:۱۴:۵۹ does not.
    /// </summary>
    [GeneratedRegex("^[۰-۹]{2}:[۰-۹]{2}$")]
    private static partial Regex Minutes();

    [GeneratedRegex("^[۰-۹]{2}:[۰-۹]{2}:[۰-۹]{2}$")]
    private static partial Regex Hours();

    [GeneratedRegex("^[۰-۹]{4}/[۰-۹]{2}/[۰-۹]{2}$")]
    private static partial Regex Date();

    /// <summary>
    /// Takes the years ۱۳۰۰ to ۱۴۹۹, so ۱۳۹۵ matches.
    /// </summary>
    [GeneratedRegex("^۱[۳۴][۰-۹]{2}$")]
    private static partial Regex Year();

    private void Look()
    {
        // char.IsDigit is true for Persian digits as well as Latin ones, so this picks out both
        // kinds. A label outside a TextField, or in a numeric one, counts as Latin at its first
        // ASCII digit; in a text field that is not numeric it goes to the other set.
        foreach (var label in Stage.FindAll<Label>().Where(label => label.Text.Any(char.IsDigit)))
        {
            // Words that a parent typed show as they were typed; a number that they typed is one of the numbers.
            if (label.Text.Any(char.IsAsciiDigit) && label.FindAbove<TextField>() is not { IsNumeric: false })
            {
                _latin.Add($"{Stage.SceneName}: {label.Text}");
            }
            else
            {
                _persian.Add(label.Text);
            }
        }
    }

    private void OpenTheBirthdayLists()
    {
        _app.FindWayHome();
        _app.OpenSettings("Account");
        _app.Tap("EditChild");
        foreach (var list in (string[])["Day", "Month", "Year"])
        {
            // Each list is closed again before the next is tapped, and the half second in between
            // gives Look frames in which to read it.
            _app.Tap(list);
            _app.Wait(0.5f);
            _app.PressBack();
        }
    }

    private void WaitForTheThirdStory()
    {
        _app.RevisitTree(hours: 1);
        _app.DownloadTask("Event1");
        _app.RevisitTree();
        _app.Wait(1);
    }

    private void RestAndStop()
    {
        _app.FindWayHome();
        _app.OpenSettings("Options");
        // Both limits are switched on before the play that must reach them: the continuous one has
        // to lock within 15.1 minutes, the daily one after 15 more.
        Array.ForEach(["Continuous", "Daily"], _app.Tap);
        _app.PressBack();
        _app.PlayMinutes(15.1f);
        _app.WaitFor<LockPopupContinuousLimit>();
        _app.PlayMinutes(15);
        _app.WaitFor<LockPopupDayLimit>();
        _app.Tap("Reset");
        _app.PassGate();
    }

    private void AnswerOneQuestion()
    {
        _app.FindWayHome();
        _app.Visit(SceneNameEnum.TournamentScene);
        _app.StartTournamentGame("Pelora");
        _app.OpenQuestion("Pelora");
        _app.TapDrawn("butterfly");
        _app.WaitFor<PointPopup>();
        // The popup is already there; the extra second lets Look read what shows after it.
        _app.Wait(1);
    }
}
