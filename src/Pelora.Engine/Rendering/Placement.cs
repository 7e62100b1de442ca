using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>A sprite rasterised into so many pixels by a transform from its own space, y down.</summary>
internal readonly record struct Placement(Sprite Sprite, int Width, int Height, SKMatrix Transform)
{
    /// <summary>Stretched to the pixels, mirrored left to right or top to bottom if asked.</summary>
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
/// of them tell a picture at rest from one that is being moved, rotated or sized in the same way.
/// </summary>
internal sealed class SteadyPlacements
{
    /// <summary>
    /// How many frames a picture that has moved must stay put before it is worth a raster of its own: two seconds, longer than
    /// the pause at the top of a breath, so that a breathing doll's parts are not sharpened and softened again in every breath.
    /// </summary>
    public const int Frames = 120;

    /// <summary>How many frames a picture that has not moved since it came waits: a sixth of a second.</summary>
    public const int FirstFrames = 10;

    private readonly Dictionary<(Node Node, Sprite Sprite), (Placement Placement, long Since, long Seen, bool HasMoved)> _placed = [];
    private long _swept;
    private Node? _scene;

    /// <summary>Notes where the node places the sprite in this frame; true if it has placed it just so for a while.</summary>
    public bool IsSteady(Node node, in Placement placement)
    {
        var frame = Clock.Frame;
        if (_scene != Stage.Scene)
        {
            // The last scene's nodes are let go with it.
            _scene = Stage.Scene;
            _placed.Clear();
        }
        else if (frame - _swept > Frames)
        {
            Sweep(frame);
        }

        var key = (node, placement.Sprite);
        var isKnown = _placed.TryGetValue(key, out var was);
        if (isKnown && was.Placement == placement)
        {
            _placed[key] = was with { Seen = frame };
            return frame - was.Since >= (was.HasMoved ? Frames : FirstFrames);
        }

        _placed[key] = (placement, frame, frame, isKnown);
        return false;
    }

    private void Sweep(long frame)
    {
        _swept = frame;
        foreach (var (key, (_, _, seen, _)) in _placed)
        {
            if (seen < frame - Frames)
            {
                _placed.Remove(key);
            }
        }
    }
}
