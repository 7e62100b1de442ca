namespace Pelora.Game.Minigames.Geometric;

/// <summary>A settings asset that lists a puzzle's objects.</summary>
public sealed class PuzzleSo
{
    public List<Node> puzzleObjectList = [];

    public List<Node> GetobjectOfPuzzles() => puzzleObjectList;
}
