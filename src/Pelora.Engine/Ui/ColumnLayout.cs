/*
 * Stacks the items downwards from the top edge of the block, lining them up sideways by the
 * horizontal part of Align.
 */
namespace Pelora.Engine.Ui;

/// <summary>Puts the children one under another, the first on top.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing { get; set; }

    protected override Vec2 Measure(List<Node> items)
    {
        // Starting one gap short offsets the first item's spacing: heights 10 and 20 with spacing
        // 5 give 35.
        var size = new Vec2(0, -Spacing);
        foreach (var item in items)
        {
            size = (Math.Max(size.X, item.Size.X), size.Y + Spacing + item.Size.Y);
        }

        return size;
    }

    protected override void Arrange(List<Node> items, Rect block)
    {
        var top = block.Top;
        foreach (var item in items)
        {
            Place(item, (Align.X, 1), (block.At(Align).X, top));
            top -= item.Size.Y + Spacing;
        }
    }
}
