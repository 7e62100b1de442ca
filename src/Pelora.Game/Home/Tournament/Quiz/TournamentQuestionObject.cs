namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>One question: its card, its words and its answer layer.</summary>
public sealed class TournamentQuestionObject
{
    /// <summary>Which of the layer's answer sets it uses.</summary>
    public int index;
    public required Sprite questionBoxImage;
    public required ITemplate<BackGroundObject> questionBackGround;
    public required string text;
    public required AudioClip voice;
    public bool isShow;
    public bool isCustomizedSize;
    public float width;
    public float hight;

    public QuizeObject AnswerSet => questionBackGround.Prototype.backGroundObjects[index];
}

/// <summary>An asset that carries nothing.</summary>
public sealed class QuestionsData;
