namespace Pelora.Game.TaskArea.Tree;

/// <summary>Keeps the polylines under its node running through a list of nodes.</summary>
public abstract class LineConnector : Component
{
    private readonly List<Node> transforms = [];
    private readonly List<Vec2> _points = [];

    public void ShufflingIcons(Node point) => transforms.Add(point);

    public void ResetIcons() => transforms.Clear();

    protected override void OnFrame()
    {
        if (!HasMoved())
        {
            return;
        }

        _points.Clear();
        _points.AddRange(transforms.Select(point => Node.ToLocal(point.GlobalPosition)));
        foreach (var line in Node.FindAll<Polyline>())
        {
            line.Points = [.. _points];
        }
    }

    private bool HasMoved()
    {
        var hasMoved = transforms.Count != _points.Count;
        for (var i = 0; !hasMoved && i < _points.Count; i++)
        {
            hasMoved = Node.ToLocal(transforms[i].GlobalPosition) != _points[i];
        }

        return hasMoved;
    }
}
