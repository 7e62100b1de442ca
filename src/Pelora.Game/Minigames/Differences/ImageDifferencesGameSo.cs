namespace Pelora.Game.Minigames.Differences;

/// <summary>The templates that one pair of pictures is played with.</summary>
public sealed class ImageDifferencesGameSo
{
    /// <summary>The pictures and the progress row: the first child of its child k marks the k-th find.</summary>
    public required ITemplate<Node> canvasObject;

    /// <summary>One for each difference, carrying its tap targets.</summary>
    public List<ITemplate<Node>> differenceObjectslist = [];
    public int truescore, falsescore;

    public int NumberOfDifferences => differenceObjectslist.Count;

    public Vec2 CanvasPosition => canvasObject.Prototype.Position;

    public int TrueScore => truescore;

    public int FalseScore => falsescore;

    public ITemplate<Node> GetDifference(int index) => differenceObjectslist[index];

    public Vec2 GetDifferencePosition(int index) => GetDifference(index).Prototype.Position;
}
