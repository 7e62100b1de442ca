using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelora.Engine.Rendering;

/// <summary>One active node with all that it inherits, ranked by canvas order, then sorting order, then tree order.</summary>
internal readonly record struct Layer(Node Node, Matrix3x2 Matrix, float Alpha, Mask? Mask, int CanvasOrder, int Order, int Index)
    : IComparable<Layer>
{
    public int CompareTo(Layer other) => (CanvasOrder, Order, Index).CompareTo((other.CanvasOrder, other.Order, other.Index));
}

/// <summary>Lists the stage from back to front; drawing and input share it, so what is seen on top is what is tapped.</summary>
internal sealed class Layering
{
    private readonly List<Layer> _layers = [];

    /// <summary>The span is good until the next call.</summary>
    public ReadOnlySpan<Layer> Collect()
    {
        _layers.Clear();
        Visit(Stage.Root, new Layer(Stage.Root, Matrix3x2.Identity, 1, null, Canvas.WorldOrder, 0, 0));
        var layers = CollectionsMarshal.AsSpan(_layers);
        layers.Sort();
        return layers;
    }

    private void Visit(Node node, in Layer parent)
    {
        var canvas = node as Canvas;
        var layer = new Layer(
            node,
            node.MatrixUnder(parent.Matrix),
            parent.Alpha * node.Alpha,
            canvas is null ? parent.Node as Mask ?? parent.Mask : null,
            canvas?.Order ?? parent.CanvasOrder,
            node.SortingOrder ?? (canvas is null ? parent.Order : 0),
            _layers.Count);
        _layers.Add(layer);
        (node as Mask)?.Outer = layer.Mask;

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, IsDoomed: false } child)
            {
                Visit(child, layer);
            }
        }
    }
}
