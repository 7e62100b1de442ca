using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>Keeps sprites as images at the sizes they are shown, since drawing paths every frame is too slow.</summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    // A level is a doubling of the window's own density. A sprite may be stretched this much before it gets the next one.
    private const float Stretch = 1.12f;
    private const int LowestLevel = -2;
    private const int HighestLevel = 2;
    private const float LongestSide = 8192;
    private const float MostPixels = 16_000_000;
    private const int ShortLife = 30;
    private const int LongLife = 3600;

    // A scene's pictures come to rest together, and all their rasters at once would hold up a frame for a tenth of a second.
    private const long ExactPixelsPerFrame = 80_000;

    private readonly Dictionary<(Sprite Sprite, int Level), Entry> _entries = [];
    private readonly Dictionary<Placement, Entry> _exact = [];
    private readonly HashSet<Sprite> _atRest = [];
    private float _density;
    private long _frame;
    private long _exactPixelsLeft;
    private SteadyPlacements _placements = null!;
    private long _sceneBegan;
    private Node? _scene;

    /// <summary>Starts a frame shown at so many pixels a unit.</summary>
    public void BeginFrame(float density)
    {
        _frame++;
        _exactPixelsLeft = ExactPixelsPerFrame;
        _placements = RunState.Of<SteadyPlacements>();
        if (density != _density)
        {
            _density = density;
            Dispose();
        }

        if (_scene != Stage.Scene)
        {
            _scene = Stage.Scene;
            _sceneBegan = _frame;
        }
        else if (_frame % ShortLife == 0 || _frame == _sceneBegan + 1)
        {
            DropUnused();
        }
    }

    public SKImage Get(Sprite sprite, float pixelsPerUnit)
    {
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit / _density / Stretch)), LowestLevel, HighestLevel);
        if (!_entries.TryGetValue((sprite, level), out var entry))
        {
            entry = _entries[(sprite, level)] = new Entry(Rasterise(sprite, level));
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    /// <summary>
    /// The sprite rasterised just as the node places it, so that it is copied pixel for pixel rather than resampled; null
    /// while the node is still placing it anew, so that a picture that is moved, rotated or sized is not rasterised in every frame,
    /// and while this frame has rasterised enough.
    /// </summary>
    public SKImage? GetExact(Node node, in Placement placement)
    {
        if ((long)placement.Width * placement.Height > MostPixels || Math.Max(placement.Width, placement.Height) > LongestSide
            || !_placements.IsSteady(node, placement))
        {
            return null;
        }

        if (!_exact.TryGetValue(placement, out var entry))
        {
            if (_exactPixelsLeft <= 0)
            {
                return null;
            }

            _exactPixelsLeft -= (long)placement.Width * placement.Height;
            entry = _exact[placement] = new Entry(OnDevice(placement.Rasterise()));
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values.Concat(_exact.Values))
        {
            entry.Image.Dispose();
        }

        _entries.Clear();
        _exact.Clear();
    }

    private SKImage Rasterise(Sprite sprite, int level)
    {
        var (width, height) = sprite.Size;
        var most = MathF.Min(LongestSide / MathF.Max(width, height), MathF.Sqrt(MostPixels / (width * height)));
        return OnDevice(sprite.Rasterise(MathF.Min(MathF.ScaleB(_density, level), most)));
    }

    private SKImage OnDevice(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private void DropUnused()
    {
        // A picture seldom comes to rest again just where it was.
        _atRest.Clear();
        foreach (var (key, entry) in _exact)
        {
            if (IsUnused(entry, isShortLived: true))
            {
                entry.Image.Dispose();
                _exact.Remove(key);
            }
            else
            {
                _atRest.Add(key.Sprite);
            }
        }

        // The raster that a picture at rest was resampled from is made again if it moves.
        foreach (var (key, entry) in _entries)
        {
            if (IsUnused(entry, key.Sprite.IsShortLived || _atRest.Contains(key.Sprite)))
            {
                entry.Image.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private bool IsUnused(Entry entry, bool isShortLived) =>
        entry.LastUsed < _sceneBegan || _frame - entry.LastUsed > (isShortLived ? ShortLife : LongLife);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
