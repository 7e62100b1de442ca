using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>Unions and intersections of pixel rectangles in which an empty one counts as nothing, wherever it lies.</summary>
internal static class PixelRects
{
    // Asked for everywhere that pixels are drawn, for every rectangle of every picture, so they are worth inlining.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool HasNone(this SKRectI rect) => rect.Right <= rect.Left || rect.Bottom <= rect.Top;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Joined(this SKRectI rect, SKRectI other) =>
        rect.HasNone() ? other
        : other.HasNone() ? rect
        : new SKRectI(Math.Min(rect.Left, other.Left), Math.Min(rect.Top, other.Top), Math.Max(rect.Right, other.Right), Math.Max(rect.Bottom, other.Bottom));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRectI Within(this SKRectI rect, SKRectI other)
    {
        var common = new SKRectI(
            Math.Max(rect.Left, other.Left), Math.Max(rect.Top, other.Top), Math.Min(rect.Right, other.Right), Math.Min(rect.Bottom, other.Bottom));
        return common.HasNone() ? default : common;
    }

    /// <summary>Adds the parts of a rectangle around a hole within it that are not empty: above, below, left and right of it.</summary>
    public static void AddAround(this SKRectI rect, SKRectI hole, List<SKRectI> into)
    {
        ReadOnlySpan<SKRectI> parts =
        [
            new(rect.Left, rect.Top, rect.Right, hole.Top), new(rect.Left, hole.Bottom, rect.Right, rect.Bottom),
            new(rect.Left, hole.Top, hole.Left, hole.Bottom), new(hole.Right, hole.Top, rect.Right, hole.Bottom),
        ];
        foreach (var part in parts)
        {
            if (!part.HasNone())
            {
                into.Add(part);
            }
        }
    }
}
