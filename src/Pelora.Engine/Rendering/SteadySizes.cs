namespace Pelora.Engine.Rendering;

/// <summary>
/// The pixel sizes that sprites have been shown at in this run's recent frames, shared by every renderer of the run, so that
/// all of them tell a picture at rest from one whose size is being animated in the same way.
/// </summary>
internal sealed class SteadySizes
{
    /// <summary>
    /// How many frames a sprite shows no new size before it is worth a raster of just its size: two seconds, longer than the
    /// pause at the top of a breath, so that a breathing doll's parts are not sharpened and softened again in every breath.
    /// </summary>
    public const int Frames = 120;

    private readonly Dictionary<ShownSize, (long First, long Last)> _seen = [];
    private readonly Dictionary<Sprite, long> _lastNewSize = [];
    private long _swept;

    /// <summary>Notes that the sprite is shown at that size in this frame; true if it has shown no other for a while.</summary>
    public bool IsSteady(in ShownSize size)
    {
        var frame = Clock.Frame;
        if (frame - _swept > Frames)
        {
            Sweep(frame);
        }

        var (first, last) = _seen.GetValueOrDefault(size, (frame, frame));
        if (last < frame - 1 || first == frame)
        {
            first = frame;
            _lastNewSize[size.Sprite] = frame;
        }

        _seen[size] = (first, frame);
        return frame - _lastNewSize.GetValueOrDefault(size.Sprite, first) >= Frames;
    }

    private void Sweep(long frame)
    {
        _swept = frame;
        foreach (var (size, (_, last)) in _seen)
        {
            if (last < frame - 1)
            {
                _seen.Remove(size);
            }
        }

        foreach (var (sprite, began) in _lastNewSize)
        {
            if (began < frame - Frames)
            {
                _lastNewSize.Remove(sprite);
            }
        }
    }
}

/// <summary>A sprite shown at a whole number of pixels, turned over or not.</summary>
internal readonly record struct ShownSize(Sprite Sprite, int Width, int Height, bool IsMirrored, bool IsUpsideDown);
