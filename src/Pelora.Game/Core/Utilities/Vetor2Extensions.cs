namespace Pelora.Game.Core.Utilities;

/// <summary>The number parsers of <see cref="StringExtension"/> under their older name.</summary>
public static class Vetor2Extensions
{
    public static int ToInt(string? text, int defaultValue = 0) => text.ToInt(defaultValue);

    public static float ToFloat(string? text, float defaultValue = 0) => text.ToFloat(defaultValue);
}
