/*
 * Converts between bit indexes and masks, and writes whole numbers in bases 2 to 36.
 */
using System.Text;

namespace Pelora.Game.Core.Utilities;

/// <summary>Bit masks and number bases.</summary>
public static class MathUtilities
{
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int BitsInMask = 32;

    /// <summary>
    /// Bits are summed, so the indexes must be distinct: 0 and 3 give 1 + 8 = 9.
    /// </summary>
    public static int GetBitMask(params int[] indexes) => indexes.Aggregate(0, (mask, index) => unchecked(mask + (1 << index)));

    public static List<int> GetIndexesOfBitMask(int mask) =>
        [.. Enumerable.Range(0, BitsInMask).Where(bit => (mask >> bit & 1) == 1)];

    public static string DecimalToArbitrarySystem(long number, int radix)
    {
        if (!radix.IsBetween(2, Digits.Length))
        {
            throw new ArgumentException($"The radix must be >= 2 and <= {Digits.Length}");
        }

        var text = new StringBuilder();
        var rest = number;
        // Digits come out lowest first, hence the insertion at the front: 255 in base 16 gives F,
        // then FF. The body runs once even for zero, which yields "0".
        do
        {
            // The remainder's magnitude is taken, not the number's: long.MinValue has none.
            text.Insert(0, Digits[(int)Math.Abs(rest % radix)]);
            rest /= radix;
        }
        while (rest != 0);

        return number < 0 ? $"-{text}" : text.ToString();
    }
}
