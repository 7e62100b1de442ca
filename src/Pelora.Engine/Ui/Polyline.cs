namespace Pelora.Engine.Ui;

/// <summary>A line with round ends and joints through points of the node's own space.</summary>
public sealed class Polyline(string? name = null) : Graphic(name)
{
    public List<Vec2> Points { get; set; } = [];

    public float Thickness { get; set; } = 10;

    protected internal override void Draw(Painter painter)
    {
        // Segment by segment: one long smoothed path would be rasterised afresh in every frame that it moves.
        for (var i = 1; i < Points.Count; i++)
        {
            painter.DrawLine(Points[i - 1], Points[i], Color, Thickness);
        }
    }
}
