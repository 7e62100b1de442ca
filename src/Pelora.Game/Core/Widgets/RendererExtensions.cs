/*
 * Tests an element's four corners against the screen as seen from a camera. The other methods
 * build on that count: one corner makes the element visible, all four make it fully visible.
 */
namespace Pelora.Game.Core.Widgets;

/// <summary>Tells by its corners whether an element is on screen.</summary>
public static class RendererExtensions
{
    // In the order of the bits of VisibleSide.
    private static readonly Vec2[] Corners = [Anchors.BottomLeft, Anchors.TopLeft, Anchors.TopRight, Anchors.BottomRight];

    public static int CountCornersVisibleFrom(this Node element, Camera camera, out VisibleSide side)
    {
        var count = 0;
        side = VisibleSide.None;
        for (var i = 0; i < Corners.Length; i++)
        {
            // The corner goes from local to global space, then relative to the camera.
            if (Screen.Bounds.Contains(element.ToGlobal(element.LocalRect.At(Corners[i])) - camera.GlobalPosition))
            {
                // Index 1, the top left, sets bit 2, which is LeftTop, so the array and the enum
                // must keep matching orders.
                side |= (VisibleSide)(1 << i);
                count++;
            }
        }

        return count;
    }

    public static bool IsVisibleFrom(this Node element, Camera camera) => element.IsVisibleFrom(camera, out _);

    public static bool IsVisibleFrom(this Node element, Camera camera, out VisibleSide side) =>
        element.CountCornersVisibleFrom(camera, out side) > 0;

    public static bool IsFullyVisibleFrom(this Node element, Camera camera) =>
        element.CountCornersVisibleFrom(camera, out _) == Corners.Length;
}
