namespace Pelora.Engine.Text;

/// <summary>Where lines lie in a label's width; <see cref="Start"/> is the right for Persian.</summary>
public enum TextAlign
{
    Centre,
    Start,
    End,
}

/// <summary>The look of a text. A family that is not installed falls back to any font that has the letters.</summary>
public sealed record TextStyle(string Family, float Size, Color Color)
{
    public static readonly TextStyle Default = new("Noto Sans Arabic", 40, Color.Black);

    public bool IsBold { get; init; }

    /// <summary>The distance between lines, in sizes, whatever the font's own.</summary>
    public float LineHeight { get; init; } = 1.55f;

    /// <summary>The width of an outline in <see cref="HaloColor"/>, which keeps text readable on a picture.</summary>
    public float Halo { get; init; }

    public Color HaloColor { get; init; } = Color.White;

    public Color LinkColor { get; init; } = Color.Hex(0x3F6FC4);
}
