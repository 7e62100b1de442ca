namespace Pelora.Engine.Ui;

/// <summary>Puts the children in the middles of equal cells, row after row from the top. It does not resize them.</summary>
public sealed class GridLayout : Layout
{
    public required Vec2 CellSize { get; set; }

    public required int Columns { get; set; }

    public Vec2 Spacing { get; set; }

    private Vec2 Pitch => CellSize + Spacing;

    protected override Vec2 Measure(List<Node> items) =>
        new Vec2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns) * Pitch - Spacing;

    protected override void Arrange(List<Node> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var offset = new Vec2(i % Columns, i / Columns) * Pitch + CellSize / 2;
            Place(items[i], Anchors.Centre, (AlongRow(block, offset.X), block.Top - offset.Y));
        }
    }
}
