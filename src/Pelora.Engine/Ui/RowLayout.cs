/*
 * Measure and Arrange walk the items in the same order with the same gaps, so the row exactly
 * fills the block that Rebuild aligns.
 */
namespace Pelora.Engine.Ui;

/// <summary>Puts the children side by side.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; set; }

    protected override Vec2 Measure(List<Node> items)
    {
        // Starts one gap short: widths 100 and 50 with Spacing 10 give 160.
        var size = new Vec2(-Spacing, 0);
        foreach (var item in items)
        {
            size = (size.X + Spacing + item.Size.X, Math.Max(size.Y, item.Size.Y));
        }

        return size;
    }

    protected override void Arrange(List<Node> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            Place(item, (0.5f, Align.Y), (AlongRow(block, used + item.Size.X / 2), block.At(Align).Y));
            used += item.Size.X + Spacing;
        }
    }
}
