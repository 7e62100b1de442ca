using System.IO.Compression;
using Pelora.Engine.Audio;
using SkiaSharp;

namespace Pelora.Engine.Delivery;

/// <summary>
/// How much a package may become once its pictures and sounds are decoded. A small zip can hold many large pictures, or a
/// sound whose pages claim hours, so it is measured by what its files say of themselves before anything is decoded.
/// </summary>
internal static class DecodedBudget
{
    // The largest package that ships decodes to 2.8 million pixels and the longest to 78 s of sound.
    public const long MostPixels = 20_000_000;
    public const double MostSoundSeconds = 20 * 60;

    /// <exception cref="InvalidDataException">The package would decode to more than its budget.</exception>
    public static void Check(ZipArchive zip)
    {
        var (pixels, seconds) = (0L, 0.0);
        foreach (var entry in zip.Entries)
        {
            var bytes = Package.ReadAll(entry);
            pixels += Pixels(bytes);
            seconds += Seconds(bytes);
            if (pixels > MostPixels || seconds > MostSoundSeconds)
            {
                throw new InvalidDataException(
                    $"It would decode to more than {MostPixels} pixels or {MostSoundSeconds} s of sound, at '{entry.FullName}'.");
            }
        }
    }

    private static long Pixels(byte[] bytes) => SKBitmap.DecodeBounds(bytes) is { Width: > 0, Height: > 0 } size ? (long)size.Width * size.Height : 0;

    private static double Seconds(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith("OggS"u8))
        {
            return 0;
        }

        // A sound that tells no length cannot be played, and is refused as it is read.
        try
        {
            return OggPages.LengthInSeconds(new MemoryStream(bytes, writable: false));
        }
        catch (InvalidDataException)
        {
            return 0;
        }
    }
}
