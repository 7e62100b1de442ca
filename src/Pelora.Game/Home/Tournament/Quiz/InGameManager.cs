/*
 * Judges presses on a layer whose buttons are sorted into lists by doll. Setup has to run before
 * the first press or timeout, because both read the question box; OnStart then wires the buttons
 * that the lists hold at that time. The box's name tells which doll is asked, and a press counts
 * only if its list belongs to that doll. A result comes from a yes-or-no press, from the last find
 * or from the clock.
 */
namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>An answer layer that four dolls share, each with buttons of its own.</summary>
public sealed class InGameManager : Component
{
    private const string Wrong = "Wrong";
    private const int FewestSquares = 3;
    private const int MostSquares = 5;

    private static readonly Color FoundTint = new(0, 1, 0.13f, 0.8f);

    public List<Button> peloraAnswerButtons = [];
    public List<Button> driboAnswerButtons = [];
    public List<Button> veskaAnswerButtons = [];
    public List<Button> torrinAnswerButtons = [];
    public List<Button> wrongAnswerButtons = [];
    public required AudioSource audioSource;
    public required AudioClip dingAudioClip;

    /// <summary>
    /// The order must match the arrays in Setup and OnStart, which are paired with it by position.
    /// </summary>
    private readonly Tally[] _tallies = [new("Pelora"), new("Dribo"), new("Veska"), new("Torrin")];
    private TournamentQaBox _tournamentQaBox = null!;
    private bool _answeredAllQuestion;

    public void Setup(TournamentQaBox tournamentQaBox)
    {
        var box = _tournamentQaBox = tournamentQaBox;
        int[] places = [box.peloraTrueAnswerCount, box.driboTrueAnswerCount, box.veskaTrueAnswerCount, box.torrinTrueAnswerCount];
        foreach (var (tally, count) in _tallies.Zip(places))
        {
            tally.Places = count;
        }
    }

    public void ChoiceAnswer(string dollName, Button chosenButton)
    {
        chosenButton.Interactable = false;
        // Stays null for a wrong button and for a button of a doll that the box's name does not
        // contain.
        var tally = Array.Find(_tallies, tally => tally.Doll == dollName && IsAsked(tally));
        if (tally is not null)
        {
            audioSource.Play(dingAudioClip);
        }

        if (_tournamentQaBox.isYesNo)
        {
            // A right answer earns a random 3 to 5 squares; the + 1 is there so that 5 can be
            // drawn.
            ShowResult(tally is null ? PointPopup.WrongAnswer : Chance.Range(FewestSquares, MostSquares + 1));
        }
        else if (tally is not null)
        {
            chosenButton.Color = FoundTint;
            // With Places at 3, the first two finds only tint their buttons and the third shows 3
            // points. A wrong press in this mode just disables its button.
            if (++tally.Found >= tally.Places)
            {
                ShowResult(tally.Found);
            }
        }
    }

    public void OnTimeFinish()
    {
        // Running out of time still pays for what was found: 2 of 3 gives 2 points, and none gives
        // the unanswered result. If no doll is asked, points is null and nothing opens.
        var points = _tournamentQaBox.isYesNo ? PointPopup.Unanswered : Array.Find(_tallies, IsAsked)?.Found;
        if (!_answeredAllQuestion && points is not null)
        {
            ShowResult(points.Value);
        }
    }

    protected override void OnStart()
    {
        List<Button>[] lists = [peloraAnswerButtons, driboAnswerButtons, veskaAnswerButtons, torrinAnswerButtons];
        foreach (var (tally, buttons) in _tallies.Zip(lists))
        {
            Wire(buttons, tally.Doll);
        }

        Wire(wrongAnswerButtons, Wrong);
    }

    private void Wire(List<Button> buttons, string name) =>
        buttons.ForEach(button => button.Clicked += () => ChoiceAnswer(name, button));

    private bool IsAsked(Tally tally) => _tournamentQaBox.name.Contains(tally.Doll, StringComparison.Ordinal);

    private void ShowResult(int point)
    {
        _answeredAllQuestion = true;
        PointPopup.Show(point);
    }

    private sealed record Tally(string Doll)
    {
        public int Places { get; set; }

        public int Found { get; set; }
    }
}
