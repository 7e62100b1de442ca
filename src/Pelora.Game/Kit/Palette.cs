namespace Pelora.Game.Kit;

/// <summary>The app's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4A2C3D);
    public static readonly Color Cream = Color.Hex(0xFFF4DF);
    public static readonly Color Turquoise = Color.Hex(0x2FB5B0);
    public static readonly Color Pomegranate = Color.Hex(0xE2484F);
    public static readonly Color Saffron = Color.Hex(0xF7B32B);
    public static readonly Color Leaf = Color.Hex(0x6DB457);
    public static readonly Color Plum = Color.Hex(0x8E5BA8);
    public static readonly Color Lapis = Color.Hex(0x3F6FC4);
    public static readonly Color Rose = Color.Hex(0xF48FA5);
    public static readonly Color Clay = Color.Hex(0xE9B07C);

    /// <summary>A pale tint of a colour, for a surface that text or a picture lies on.</summary>
    public static Color Pale(Color color) => Color.Lerp(color, Cream, 0.72f);
}
