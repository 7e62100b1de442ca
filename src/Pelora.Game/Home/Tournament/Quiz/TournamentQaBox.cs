namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>A question for an <see cref="InGameManager"/>; its name holds the name of the doll whose buttons are right.</summary>
public sealed class TournamentQaBox
{
    public required string name;
    public Node? questionBox;
    public Node? answerBox;

    public int peloraTrueAnswerCount { get; set; }

    public int driboTrueAnswerCount { get; set; }

    public int veskaTrueAnswerCount { get; set; }

    public int torrinTrueAnswerCount { get; set; }

    public bool isShow { get; set; }

    public bool isYesNo { get; set; }
}
