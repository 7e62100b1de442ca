/*
 * Shows the result of a question over the question's popup. Show turns a point number into a state
 * and a text, opens the popup and fills it through Setup; the continue button then leads back to
 * the game screen through ContinueGame.
 */
using System.Globalization;

namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>Tells the players how a question ended and how many squares to move.</summary>
public sealed class PointPopup : Component
{
    public const int WrongAnswer = -1;
    public const int Unanswered = 0;

    public required Button continueButton;
    public required Label answerTitle;
    public required Label stepTitle;
    public required Sprite falseAnswerSprite;
    public required Sprite trueAnswerSprite;
    public required Image answerImage;

    /// <summary>As many of these are shown as there are squares to move, for a child who reads no figures.</summary>
    public required IReadOnlyList<Node> squares;
    public required Node confetti;

    private static TournamentPopupManager Popups => TournamentPopupManager.Current;

    /// <summary>Stops the question's clock and opens the result over it.</summary>
    public static void Show(int point)
    {
        // The clock is stopped first so that it does not run on under the result; without a
        // TimeCalculator on the stage this does nothing.
        Stage.Find<TimeCalculator>()?.CanCalculate = false;
        var state = point switch
        {
            > 0 => AnswerState.TrueAnswer,
            Unanswered => AnswerState.NoAnswer,
            _ => AnswerState.FalseAnswer,
        };
        Popups.OpenPopup(Resources.Template<PointPopup>(TournamentPaths.Result), TournamentDataContainer.popupParent)
            .Setup(Math.Max(point, 0).ToString(CultureInfo.InvariantCulture), state);
    }

    public void Setup(string point, AnswerState answerState)
    {
        var isRight = answerState == AnswerState.TrueAnswer;
        stepTitle.Text = point + " خانه به جلو بروید";
        answerImage.Sprite = isRight ? trueAnswerSprite : falseAnswerSprite;
        answerTitle.Text = answerState switch
        {
            AnswerState.TrueAnswer => "پاسخ صحیح بود",
            AnswerState.FalseAnswer => "پاسخ اشتباه بود",
            _ => "پاسخ داده نشد ",
        };

        confetti.Active = isRight;
        // The point text must be a whole number, or this throws. With "3" the squares at positions
        // 0 to 2 are shown and the others hidden.
        var count = int.Parse(point, CultureInfo.InvariantCulture);
        foreach (var (position, square) in squares.Index())
        {
            square.Active = position < count;
        }
    }

    public void ContinueGame()
    {
        // The first call closes this result and the second the question beneath it, so both are
        // gone before the game screen opens.
        Popups.ClosePopup();
        Popups.ClosePopup();
        Popups.Open(TournamentPaths.GameScreen);
    }

    protected override void OnStart() => continueButton.Clicked += ContinueGame;
}
