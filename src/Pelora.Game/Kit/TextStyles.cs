namespace Pelora.Game.Kit;

/// <summary>The app's text styles; vary one with <c>with</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new("Lemonada", 60, Palette.Ink) { IsBold = true, LineHeight = 1.6f };

    /// <summary>Cream with an ink outline, for a button, a ribbon or a picture.</summary>
    public static readonly TextStyle Banner = Title with { Size = 50, Color = Palette.Cream, Halo = 5, HaloColor = Palette.Ink };

    public static readonly TextStyle Body = new("Noto Sans Arabic", 40, Palette.Ink);
    public static readonly TextStyle Strong = Body with { Size = 44, IsBold = true };
    public static readonly TextStyle Small = Body with { Size = 30 };
}
