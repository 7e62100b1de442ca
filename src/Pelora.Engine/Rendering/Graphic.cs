namespace Pelora.Engine.Rendering;

/// <summary>A node that draws something. It takes no taps unless it is given a <see cref="Touchable"/>.</summary>
public abstract class Graphic(string? name = null) : Node(name)
{
    /// <summary>Multiplies what this node draws; unlike <see cref="Node.Alpha"/> it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When false the node draws nothing itself, but its children and components carry on.</summary>
    public bool IsVisible { get; set; } = true;

    protected internal abstract void Draw(Painter painter);
}
