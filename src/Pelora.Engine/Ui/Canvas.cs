using System.Numerics;

namespace Pelora.Engine.Ui;

/// <summary>A screen-sized layer that stays put while the camera moves, wherever it hangs in the tree.</summary>
public sealed class Canvas : Node
{
    /// <summary>The order of everything that is on no canvas; a canvas below it lies behind the world.</summary>
    public const int WorldOrder = -1;

    public Canvas(string? name = null, int order = 0)
        : base(name)
    {
        Size = Screen.Size;
        Order = order;
    }

    /// <summary>A canvas of a higher order covers one of a lower.</summary>
    public int Order { get; set; }

    internal override Matrix3x2 MatrixUnder(in Matrix3x2 parent)
    {
        var camera = Camera.Centre;
        return base.MatrixUnder(Matrix3x2.CreateTranslation(camera.X, camera.Y));
    }
}
