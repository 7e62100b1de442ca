using SkiaSharp;

namespace Pelora.Engine.Geometry;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>The opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => From(new SKColor(0xFF000000 | rgb));

    /// <summary>The opaque colour of a hue, a saturation and a value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value) =>
        From(SKColor.FromHsv(hue * 360, saturation * 100, value * 100));

    /// <summary>Reads <c>#RGB</c>, <c>#RRGGBB</c> and <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isRead = SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var read);
        color = From(read);
        return isRead;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static Color From(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
