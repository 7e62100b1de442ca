namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>One answer set: the places to find, or the buttons of a yes/no question.</summary>
public sealed class QuizeObject
{
    public int doll;
    public required Button[] btnPos;
    public YesNoQuize yesNoQuize;
}

/// <summary>Whether an answer set has one right button, and at which position.</summary>
public readonly record struct YesNoQuize(bool IsYesNo, int TrueAnswer);
