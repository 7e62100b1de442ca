using System.Buffers.Binary;
using SkiaSharp;

namespace Pelora.Tests.Engine.Delivery;

/// <summary>Files that are small on the wire and huge once decoded, as a package of someone else's making may hold.</summary>
internal static class HostileMedia
{
    private static readonly Lazy<byte[]> HugePicture = new(() =>
    {
        using var bitmap = new SKBitmap(4096, 4096);
        bitmap.Erase(SKColors.Pink);
        using var image = SKImage.FromBitmap(bitmap);
        using var webp = image.Encode(SKEncodedImageFormat.Webp, 1);
        return webp.ToArray();
    });

    /// <summary>A plain WebP of 4096 x 4096 pixels, a few kilobytes long.</summary>
    public static byte[] Picture => HugePicture.Value;

    /// <summary>The Ogg stream with its last page claiming that the sound lasts so long; its checksum still holds.</summary>
    public static byte[] Claiming(byte[] ogg, double seconds, int sampleRate)
    {
        var patched = ogg.ToArray();
        var page = patched.AsSpan(patched.AsSpan().LastIndexOf("OggS"u8));
        BinaryPrimitives.WriteInt64LittleEndian(page[6..], (long)(seconds * sampleRate));
        BinaryPrimitives.WriteUInt32LittleEndian(page[22..], 0);
        BinaryPrimitives.WriteUInt32LittleEndian(page[22..], Crc(page));
        return patched;
    }

    // The checksum of an Ogg page: CRC-32 with the polynomial 0x04C11DB7, not reflected, starting from 0.
    private static uint Crc(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        foreach (var octet in page)
        {
            crc ^= (uint)octet << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
            }
        }

        return crc;
    }
}
