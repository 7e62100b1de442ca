namespace Pelora.Engine.Rendering;

/// <summary>
/// The pixel sizes that sprites have been shown at in this run's recent frames, shared by every renderer of the run, so that
/// each of them tells a picture at rest from one whose size is being animated in the same way.
/// </summary>
internal sealed class SteadySizes
{
    /// <summary>How many frames a picture keeps its size before it is worth a raster of just that size: half a second.</summary>
    public const int Frames = 30;

    private readonly Dictionary<ShownSize, (long First, long Last)> _seen = [];
    private long _swept;

    /// <summary>Notes that the sprite is shown at that size in this frame; true if it has been in each of the last frames.</summary>
    public bool IsSteady(in ShownSize size)
    {
        var frame = Clock.Frame;
        if (frame - _swept > Frames)
        {
            Sweep(frame);
        }

        var (first, last) = _seen.GetValueOrDefault(size, (frame, frame));
        first = last >= frame - 1 ? first : frame;
        _seen[size] = (first, frame);
        return frame - first >= Frames;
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
    }
}

/// <summary>A sprite shown at a whole number of pixels, turned over or not.</summary>
internal readonly record struct ShownSize(Sprite Sprite, int Width, int Height, bool IsMirrored, bool IsUpsideDown);
