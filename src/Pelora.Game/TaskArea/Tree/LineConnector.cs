/*
 * Redraws the polylines only when a tracked node has moved. Nodes are added in the order in which
 * the line passes through them, and each frame compares their places, in this node's own
 * coordinates, with those last drawn.
 */
namespace Pelora.Game.TaskArea.Tree;

/// <summary>Keeps the polylines under its node running through a list of nodes.</summary>
public abstract class LineConnector : Component
{
    private readonly List<Node> transforms = [];
    private readonly List<Vec2> previousPositions = [];

    public void ShufflingIcons(Node point) => transforms.Add(point);

    public void ResetIcons() => transforms.Clear();

    protected override void OnFrame()
    {
        if (!HasMoved())
        {
            return;
        }

        previousPositions.Clear();
        previousPositions.AddRange(transforms.Select(point => Node.ToLocal(point.GlobalPosition)));
        foreach (var line in Node.FindAll<Polyline>())
        {
            line.Points = [.. previousPositions];
        }
    }

    private bool HasMoved()
    {
        // A changed count settles the matter before the loop, which therefore indexes two lists of
        // equal length.
        var hasMoved = transforms.Count != previousPositions.Count;
        for (var i = 0; !hasMoved && i < previousPositions.Count; i++)
        {
            hasMoved = Node.ToLocal(transforms[i].GlobalPosition) != previousPositions[i];
        }

        return hasMoved;
    }
}
