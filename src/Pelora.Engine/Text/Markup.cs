/*
 * Splits a rich text at its tags, which one shared pattern finds, either into spans that carry a
 * look or into words to be changed around untouched tags. Both walks take the text from the end of
 * one tag to the start of the next, then what follows the last. Whatever the pattern does not
 * match stays as plain words.
 */
using System.Text.RegularExpressions;

namespace Pelora.Engine.Text;

/// <summary>A stretch of text with one look.</summary>
internal readonly record struct TextSpan(string Text, Color? Color = null, string? Link = null, bool IsBold = false);

/// <summary>Reads the <c>&lt;b&gt;</c>, <c>&lt;color=red&gt;</c> and <c>&lt;link=address&gt;</c> tags of a rich text.</summary>
internal static partial class Markup
{
    public static IEnumerable<TextSpan> Parse(string text)
    {
        var look = new TextSpan("");
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return look with { Text = text[position..tag.Index] };
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"] is { Success: true } given ? given.Value : null;
            // Looks do not nest, as a closing tag has no value and so clears its colour or link.
            // After red, then yellow, then one closing colour tag, the words have no colour of
            // their own, not red.
            look = tag.Groups["name"].Value switch
            {
                "b" => look with { IsBold = tag.Value == "<b>" },
                "link" => look with { Link = value },
                _ => look with { Color = ReadColor(value) },
            };
        }

        yield return look with { Text = text[position..] };
    }

    /// <summary>The text with its words changed and its tags, whose values are addresses and colours, left as they are.</summary>
    public static string MapWords(string text, Func<string, string> change)
    {
        // Each stretch is changed alone, so the function sees no neighbours across a tag.
        var position = 0;
        var changed = new System.Text.StringBuilder(text.Length);
        foreach (Match tag in Tag().Matches(text))
        {
            changed.Append(change(text[position..tag.Index])).Append(tag.Value);
            position = tag.Index + tag.Length;
        }

        return changed.Append(change(text[position..])).ToString();
    }

    private static Color? ReadColor(string? value) => value switch
    {
        null => null,
        "red" => new Color(1, 0.3f, 0.3f),
        "yellow" => new Color(1, 0.9f, 0.2f),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    [GeneratedRegex("""<(?<name>color|link)="?(?<value>[^">]*)"?>|</(?<name>color|link)>|</?(?<name>b)>""")]
    private static partial Regex Tag();
}
