/*
 * Parses numbers in the invariant culture, giving the default for null or malformed text, and
 * turns camel-case names into spaced words.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelora.Game.Core.Utilities;

/// <summary>Lenient number parsing and name formatting for texts.</summary>
public static class StringExtension
{
    public static int ToInt(this string? text, int defaultValue = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float ToFloat(this string? text, float defaultValue = 0) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>"sendHTTPRequest" becomes "Send HTTP Request".</summary>
    public static string ToSplitCamelCase(this string text)
    {
        // Splits an acronym from the word after it: "sendHTTPRequest" becomes "sendHTTP Request".
        // The next pass splits where a lowercase letter ends, giving "send HTTP Request", and the
        // first letter is then raised.
        var acronymsSplit = Regex.Replace(text, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2");
        return Regex.Replace(acronymsSplit, @"(\p{Ll})(\P{Ll})", "$1 $2").FirstCharToUpper();
    }

    public static string FirstCharToUpper(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];
}
