/*
 * Judges the question that the open popup has put in the question field, and turns the outcome
 * into points. For places to find, ChoiceAnswer keeps the running count, which becomes the score
 * when the last place is found or the clock runs out. A right yes/no answer earns a random number
 * instead. Both kinds end in ShowResult, which opens the result and plays its sound.
 */
namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>The service that judges answers and works out how many squares a player moves.</summary>
public sealed class TournamentManagment : Component
{
    private const int FewestSquares = 2;
    private const int SquaresBound = 7;
    private const int FewestOfALongMove = 4;
    private const int ShortMovesInTen = 3;

    private static readonly Color FoundTint = new(0, 1, 0.13f, 0.4f);

    /// <summary>Makes every popup show the question at <see cref="testQuestionIndex"/>.</summary>
    public bool isTestQuestion;
    public int testQuestionIndex;
    public int minScore = FewestSquares;
    public int maxScore = SquaresBound;
    public TournamentQuestionObject? question;
    public int countTrueAnswer;

    private readonly TournamentDataContainerPrefKey _tournamentDataContainerPrefKey = new();

    /// <summary>
    /// Before an instance has registered, GetService logs an error and returns null, so the caller
    /// fails on first use.
    /// </summary>
    public static TournamentManagment Current => ServiceLocator.GetService<TournamentManagment>()!;

    private static AudioManagment Audio => AudioManagment.audioManagment;

    private bool IsYesNo => question!.AnswerSet.yesNoQuize.IsYesNo;

    /// <summary>Draws squares from <paramref name="min"/> to below <paramref name="max"/>, mostly four or more.</summary>
    public static int GetRandomNumber(int min, int max) =>
        Chance.Below(10) < ShortMovesInTen ? Chance.Range(min, FewestOfALongMove) : Chance.Range(FewestOfALongMove, max);

    public void ChoiceAnswer(int count, Button chosenButton)
    {
        HandleTrueChoice(chosenButton);
        // Stored before the ending, which reads it as the score, and kept for OnTimeFinish: 3 of 5
        // places found when time runs out score 3.
        countTrueAnswer = count;
        if (count == question!.AnswerSet.btnPos.Length)
        {
            TournamentQuestionEnd();
        }
    }

    public void HandleTrueChoice(Button chosenButton)
    {
        Audio.PlayDingAudio();
        chosenButton.Color = FoundTint;
        chosenButton.Interactable = false;
    }

    public void ChoiceAnswerYesNo(int count, Button chosenButton)
    {
        if (count == 0)
        {
            ShowResult(PointPopup.WrongAnswer);
        }
        else
        {
            TournamentQuestionEnd();
        }
    }

    /// <summary>
    /// A yes/no win gives 2 or 3 in about three cases of ten, and otherwise 4, 5 or 6, as the bound
    /// of 7 is left out.
    /// </summary>
    public void TournamentQuestionEnd() => ShowResult(IsYesNo ? GetRandomNumber(FewestSquares, SquaresBound) : countTrueAnswer);

    public void OnTimeFinish() => ShowResult(IsYesNo ? PointPopup.Unanswered : countTrueAnswer);

    public void ShowResult(int point)
    {
        PointPopup.Show(point);
        if (point > 0)
        {
            // Win clips are asked for from 0, so 1 point plays clip 0.
            Audio.PlayWinAudio(point - 1);
        }
        else
        {
            // The question may still be being read out on the other source.
            Audio.StopVoice();
            Audio.PlayfailureAudioClip();
        }
    }

    protected override void OnCreate()
    {
        ServiceLocator.RegisterService(this);
        TournamentDataContainer.InjectTournamentDataContainerPrefKey(_tournamentDataContainerPrefKey);
    }
}
