namespace Pelora.Engine.Ui;

/// <summary>Places the active children of its node by their sizes: when enabled, and then at the end of every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<Node> _items = [];

    /// <summary>Free room at the left and right (x) and at the top and bottom (y).</summary>
    public Vec2 Padding { get; set; }

    /// <summary>Where the children gather in the node's rectangle; see <see cref="Anchors"/>.</summary>
    public Vec2 Align { get; set; } = Anchors.Centre;

    /// <summary>Resizes the node to just hold its children, as the content of a scroll view needs.</summary>
    public bool FitSize { get; set; }

    /// <summary>The first child of a row is its rightmost.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Places the children now, those of nested layouts first.</summary>
    public void Rebuild()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IsDoomed: false } child)
            {
                RebuildOn(child);
                _items.Add(child);
            }
        }

        var size = _items.Count == 0 ? Vec2.Zero : Measure(_items);
        if (FitSize)
        {
            Node.Size = size + Padding * 2;
        }

        var room = Rect.Around(Node.LocalRect.Centre, Node.Size - Padding * 2);
        Arrange(_items, Rect.Around(room.At(Align) + (Anchors.Centre - Align) * size, size));
    }

    /// <summary>Rebuilds the node's layout now, if it has an enabled one.</summary>
    public static void RebuildOn(Node node)
    {
        if (node.Get<Layout>() is { Enabled: true } layout)
        {
            layout.Rebuild();
        }
    }

    protected override void OnEnable() => Rebuild();

    protected override void OnFrameEnd() => Rebuild();

    /// <summary>The size of the block that one or more items make.</summary>
    protected abstract Vec2 Measure(List<Node> items);

    protected abstract void Arrange(List<Node> items, Rect block);

    /// <summary>Puts a point of the item's rectangle, given as an anchor, on a point of the node.</summary>
    protected static void Place(Node item, Vec2 anchor, Vec2 point)
    {
        item.Anchor = null;
        item.Position = point - item.LocalRect.At(anchor);
    }

    /// <summary>The x at a distance from the side at which a row begins.</summary>
    protected float AlongRow(Rect block, float distance) => RightToLeft ? block.Right - distance : block.Left + distance;
}
