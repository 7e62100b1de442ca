using System.Text.RegularExpressions;

namespace Pelora.Media.Voices;

/// <summary>Rewrites the words that espeak-ng misreads as phonemes, so that the voice table keeps ordinary spelling.</summary>
public sealed class Pronunciation(IEnumerable<string> rows)
{
    public const string File = "tools/Pelora.Media/Voices/pronunciation.tsv";

    private const string AfterSilentH = "ه\u200C";

    // Written apart after a silent h, these endings would be read as words of their own or as the names of letters.
    private static readonly Dictionary<string, string> Endings = new() { ["ی"] = "je", ["م"] = "am", ["ت"] = "at", ["ش"] = "aS" };

    private static readonly Regex Word = new(@"[\p{L}\p{M}\u200C]+");

    // espeak-ng swallows phonemes that follow a quotation mark or a bracket directly.
    private static readonly Regex Brackets = new("[«»\"()]");

    // It says the name of a doubling mark that comes after a short vowel, which is the order most keyboards give.
    private static readonly Regex VowelThenDoubling = new("([\u064E-\u0650])(\u0651)");

    private readonly Dictionary<string, string> _phonemes = rows
        .Where(row => row.Contains('\t') && !row.StartsWith('#'))
        .Select(row => row.Split('\t', StringSplitOptions.TrimEntries))
        .DistinctBy(cells => cells[0])
        .ToDictionary(cells => cells[0], cells => cells[1]);

    public string Apply(string text) =>
        Word.Replace(VowelThenDoubling.Replace(Brackets.Replace(text, " "), "$2$1"), word => Respell(word.Value));

    private string Respell(string word)
    {
        if (_phonemes.TryGetValue(word, out var reading))
        {
            return $"[[{reading}]]";
        }

        var joint = word.LastIndexOf(AfterSilentH, StringComparison.Ordinal);
        return joint >= 0 && Endings.TryGetValue(word[(joint + AfterSilentH.Length)..], out var ending)
            ? $"{Respell(word[..(joint + 1)])} [[{ending}]]"
            : word;
    }
}
