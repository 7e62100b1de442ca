namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>How a question ended.</summary>
public enum AnswerState
{
    TrueAnswer,
    FalseAnswer,
    NoAnswer,
}
