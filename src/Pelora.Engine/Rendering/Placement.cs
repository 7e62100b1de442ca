using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>A sprite rasterised into so many pixels by a transform from its own space, y down.</summary>
internal readonly record struct Placement(Sprite Sprite, int Width, int Height, SKMatrix Transform)
{
    /// <summary>Stretched to the pixels, turned over left to right or top to bottom if asked.</summary>
    public static Placement Stretched(Sprite sprite, int width, int height, bool isMirrored, bool isUpsideDown)
    {
        var (x, y) = (isMirrored ? -width : width, isUpsideDown ? -height : height);
        var transform = SKMatrix.CreateScaleTranslation(x / sprite.Size.X, y / sprite.Size.Y, isMirrored ? width : 0, isUpsideDown ? height : 0);
        return new Placement(sprite, width, height, transform);
    }

    public SKImage Rasterise() => Sprite.Rasterise(Width, Height, Transform);
}

/// <summary>
/// Where each graphic has been placing each of its sprites, and since when, shared by every renderer of the run, so that all
/// of them tell a picture at rest from one that is being moved, turned or sized in the same way.
/// </summary>
internal sealed class SteadyPlacements
{
    /// <summary>
    /// How many frames a picture stays put before it is worth a raster of its own: two seconds, longer than the pause at the
    /// top of a breath, so that a breathing doll's parts are not sharpened and softened again in every breath.
    /// </summary>
    public const int Frames = 120;

    private readonly Dictionary<(Node Node, Sprite Sprite), (Placement Placement, long Since, long Seen)> _placed = [];
    private long _swept;

    /// <summary>Notes where the node places the sprite in this frame; true if it has placed it just so for a while.</summary>
    public bool IsSteady(Node node, in Placement placement)
    {
        var frame = Clock.Frame;
        if (frame - _swept > Frames)
        {
            Sweep(frame);
        }

        var key = (node, placement.Sprite);
        if (_placed.TryGetValue(key, out var was) && was.Placement == placement)
        {
            _placed[key] = was with { Seen = frame };
            return frame - was.Since >= Frames;
        }

        _placed[key] = (placement, frame, frame);
        return false;
    }

    private void Sweep(long frame)
    {
        _swept = frame;
        foreach (var (key, (_, _, seen)) in _placed)
        {
            if (seen < frame - Frames)
            {
                _placed.Remove(key);
            }
        }
    }
}
