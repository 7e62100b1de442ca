namespace Pelora.Engine.Text;

/// <summary>
/// Digits as a reader of Persian writes them, and back as the machine reads them. Persian digits (۰ to ۹) keep a number's
/// order inside a right-to-left sentence, as 0 to 9 do.
/// </summary>
public static class Numerals
{
    private const char PersianZero = '۰';

    /// <summary>The text with every decimal digit, 0 to 9 and the Arabic ٠ to ٩ among them, written as a Persian digit.</summary>
    public static string Persian(string text) => Map(text, PersianZero);

    /// <summary>The text with every decimal digit written as 0 to 9, for a number that is to be read, stored or sent.</summary>
    public static string Latin(string text) => Map(text, '0');

    private static string Map(string text, char zero)
    {
        if (!text.Any(letter => char.IsDigit(letter) && letter != zero + Value(letter)))
        {
            return text;
        }

        return string.Create(text.Length, text, (letters, given) =>
        {
            for (var i = 0; i < given.Length; i++)
            {
                letters[i] = char.IsDigit(given[i]) ? (char)(zero + Value(given[i])) : given[i];
            }
        });
    }

    private static int Value(char digit) => (int)char.GetNumericValue(digit);
}
