namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>An answer layer: a picture with the buttons of its answer sets.</summary>
public sealed class BackGroundObject : Component
{
    public required Image background;
    public required QuizeObject[] backGroundObjects;
    public bool answer;

    private int _trueAnswerCount;

    public Node rectTransformBackGroundObject => Node;

    /// <summary>
    /// Call this once for a set, since each call subscribes the buttons again. In a yes-or-no set
    /// the quiz gets 1 for the button at trueAnswer and 0 for others; otherwise it gets the running
    /// count, so the third find sends 3.
    /// </summary>
    public void SetButtonAnswer(int number)
    {
        var quiz = TournamentManagment.Current;
        var (isYesNo, trueAnswer) = backGroundObjects[number].yesNoQuize;
        foreach (var (position, button) in backGroundObjects[number].btnPos.Index())
        {
            button.Active = button.Interactable = true;
            button.Clicked += isYesNo
                ? () => quiz.ChoiceAnswerYesNo(position == trueAnswer ? 1 : 0, button)
                : () => quiz.ChoiceAnswer(++_trueAnswerCount, button);
        }
    }
}
