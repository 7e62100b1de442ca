namespace Pelora.Game.TaskArea.Tree;

/// <summary>A branch that grows from a start point, one node at a time, by turns up and down, with a light under each.</summary>
public abstract class ZigzagBranch : Component
{
    public const string LightPath = "Zenthorn/Light";

    /// <summary>In world units.</summary>
    public float branchLength = 1;
    public float verticalOffset = 0.5f;
    public required Node parent;
    public required Node lightParent;
    public required Node startTransform;

    protected readonly List<Node> existTaskIconsInCanvas = [];

    private Vec2 lastPosition;
    private bool isUp = true;

    protected abstract LineConnector Line { get; }

    /// <summary>1 to grow to the right, -1 to the left.</summary>
    protected virtual int Direction => 1;

    public virtual void ResetCanvas()
    {
        existTaskIconsInCanvas.ForEach(node => node.Destroy());
        existTaskIconsInCanvas.Clear();
        Line.ResetIcons();
        Line.ShufflingIcons(startTransform);
        lastPosition = startTransform.WorldPosition;
        isUp = true;
    }

    public void CreateLight(int index)
    {
        var light = Resources.Instantiate(LightPath, lightParent);
        light.GlobalPosition = existTaskIconsInCanvas[index].GlobalPosition;
        light.Position = light.Position with { Y = 0 };
    }

    /// <summary>Makes the template at the path the branch's next node.</summary>
    protected T Grow<T>(string path)
        where T : class, ISceneObject
    {
        var grown = Resources.Template<T>(path).Instantiate(parent);
        grown.Node.WorldPosition = lastPosition += (Direction * branchLength, isUp ? verticalOffset : -verticalOffset);
        isUp = !isUp;
        existTaskIconsInCanvas.Add(grown.Node);
        Line.ShufflingIcons(grown.Node);
        return grown;
    }
}
