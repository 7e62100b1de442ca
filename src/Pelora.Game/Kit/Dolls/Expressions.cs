namespace Pelora.Game.Kit.Dolls;

/// <summary>The variants of a doll's eyes and mouth; with none, the eyes are open and the mouth smiles.</summary>
public static class Expressions
{
    public const string Closed = "closed";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Open = "open";
    public const string Wide = "wide";

    /// <summary>Not a picture: asks the face to keep the mouth moving.</summary>
    public const string Talking = "talking";
}
