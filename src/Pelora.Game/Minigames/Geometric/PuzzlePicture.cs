namespace Pelora.Game.Minigames.Geometric;

/// <summary>One shape of a picture: its art, what kind of shape it is, and its place. Shapes with the same art are alike.</summary>
/// <param name="HasTrim">Whether it gains a face or a pattern once placed.</param>
public sealed record PuzzlePiece(string Art, string Kind, Vec2 Place, bool HasTrim = true);

/// <summary>A picture to build, and how it moves, at a progress from 0 to 1, when it comes to life.</summary>
public sealed record PuzzlePicture(string Name, PuzzlePiece[] Pieces, Action<Node, float> Live)
{
    public string GameName => $"Puzzle-{Name}";
}
