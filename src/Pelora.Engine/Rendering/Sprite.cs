using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelora.Engine.Rendering;

/// <summary>An unchanging picture with a natural size; the renderer keeps it rasterised as sharp as the window needs.</summary>
/// <param name="paint">Paints it with the origin at its top left and y down.</param>
public sealed class Sprite(string name, Vec2 size, Action<SKCanvas> paint)
{
    private static readonly ConcurrentDictionary<string, Sprite> Shipped = new();

    public string Name => name;

    public Vec2 Size => size;

    /// <summary>Soon replaced by another, like a line of text, so its raster is not worth keeping.</summary>
    public bool IsShortLived { get; init; }

    /// <summary>Known once it has been rasterised.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>The picture drawn as <c>assets/PATH.svg</c>; the same object every time.</summary>
    public static Sprite Load(string path) => Shipped.GetOrAdd(path, ReadCompiled);

    /// <summary>Decodes a PNG, WebP or JPEG, on any thread, at one pixel a unit; null when it is none of those.</summary>
    public static Sprite? Decode(string name, ReadOnlySpan<byte> encoded)
    {
        using var lazy = encoded.IsEmpty ? null : SKImage.FromEncodedData(encoded);
        if (lazy?.ToRasterImage(ensurePixelData: true) is not { } image)
        {
            return null;
        }

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, (image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>Encodes the picture as a PNG of its natural size.</summary>
    public byte[] ToPng()
    {
        using var image = Rasterise(1);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray() ?? [];
    }

    public SKImage Rasterise(float pixelsPerUnit)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit));
        var image = Rasterise(width, height, SKMatrix.CreateScale(width / size.X, height / size.Y));
        IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        return image;
    }

    /// <summary>Rasterises the picture into so many pixels, through a transform from its own space.</summary>
    public SKImage Rasterise(int width, int height, in SKMatrix transform)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(transform);
            paint(canvas);
        }

        // A picture known to be opaque is drawn without blending, which is much of a backdrop's cost.
        using var pixels = bitmap.PeekPixels();
        var isOpaque = pixels.ComputeIsOpaque();
        return SKImage.FromPixelCopy(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels.GetPixels(), pixels.RowBytes);
    }

    private static Sprite ReadCompiled(string path)
    {
        var picture = SKPicture.Deserialize(File.ReadAllBytes(AssetFolder.PathOf(path + ".skp")))
            ?? throw new InvalidDataException($"The picture '{path}' is damaged.");
        var bounds = picture.CullRect;
        return new Sprite(Path.GetFileName(path), (bounds.Width, bounds.Height), canvas => canvas.DrawPicture(picture));
    }
}
