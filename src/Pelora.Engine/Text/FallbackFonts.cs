using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Pelora.Engine.Text;

/// <summary>
/// Cuts a text into stretches of one font each: the style's own family wherever it has the letters, and where it has not,
/// the family that the system offers for them. The text library falls back by itself, but it measures each letter of a
/// fallback run at least as wide as the first font's missing-letter box, which pulls a Latin name in a Persian line apart
/// ("N i ma"). A stretch that names its own family is shaped by that font alone, with the font's own widths.
/// </summary>
internal static class FallbackFonts
{
    private static readonly ConcurrentDictionary<(string Family, int Weight), SKTypeface> Typefaces = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight, int CodePoint), string?> Offered = new();

    public static IEnumerable<(string Text, string Family)> Stretches(string text, string family, int weight)
    {
        // Finding a font by its family asks the system each time, so each is found once.
        var typeface = Typefaces.GetOrAdd((family, weight), key =>
            FontMapper.Default.TypefaceFromStyle(new Style { FontFamily = key.Family, FontWeight = key.Weight }, false));
        using var font = new SKFont(typeface);
        var (start, current) = (0, family);
        for (var at = 0; at < text.Length;)
        {
            // A broken surrogate reads as the replacement character rather than stopping the label.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            var wanted = FamilyFor(rune, font, family, weight) ?? current;
            if (wanted != current)
            {
                if (at > start)
                {
                    yield return (text[start..at], current);
                }

                (start, current) = (at, wanted);
            }

            at += length;
        }

        if (text.Length > start || text.Length == 0)
        {
            yield return (text[start..], current);
        }
    }

    /// <summary>The family to draw the letter in, or null for one that goes with whatever stands beside it.</summary>
    private static string? FamilyFor(Rune rune, SKFont font, string family, int weight)
    {
        // Spaces, joiners, direction marks and vowel marks belong to their neighbours, and must not break a word's shaping.
        if (Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Control)
        {
            return null;
        }

        if (font.ContainsGlyph(rune.Value))
        {
            return family;
        }

        return Offered.GetOrAdd((family, weight, rune.Value), key =>
        {
            // Not disposed: the wrapper is shared with everyone who holds the same font.
            var offered = SKFontManager.Default.MatchCharacter(
                key.Family, key.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, key.CodePoint);
            return offered?.FamilyName;
        }) ?? family;
    }
}
