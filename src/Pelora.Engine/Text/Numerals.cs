namespace Pelora.Engine.Text;

/// <summary>
/// Digits as a reader of Persian writes them, and back as the machine reads them. Persian digits (۰ to ۹) keep a number's
/// order inside a right-to-left sentence, as 0 to 9 do; between them the point is the Persian one (٫), since ۰ is a dot.
/// </summary>
public static class Numerals
{
    private const char PersianZero = '۰';
    private const char PersianPoint = '٫';

    /// <summary>The text with every decimal digit, 0 to 9 and the Arabic ٠ to ٩ among them, written as a Persian digit.</summary>
    public static string Persian(string text) => Map(text, PersianZero, '.', PersianPoint);

    /// <summary>The text with every decimal digit written as 0 to 9, for a number that is to be read, stored or sent.</summary>
    public static string Latin(string text) => Map(text, '0', PersianPoint, '.');

    private static string Map(string text, char zero, char point, char newPoint)
    {
        bool IsPoint(int i) =>
            text[i] == point && i > 0 && i < text.Length - 1 && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1]);
        bool Changes(int i) => char.IsDigit(text[i]) ? text[i] != zero + Value(text[i]) : IsPoint(i);

        if (!Enumerable.Range(0, text.Length).Any(Changes))
        {
            return text;
        }

        var letters = text.ToCharArray();
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = char.IsDigit(text[i]) ? (char)(zero + Value(text[i])) : IsPoint(i) ? newPoint : text[i];
        }

        return new string(letters);
    }

    private static int Value(char digit) => (int)char.GetNumericValue(digit);
}
