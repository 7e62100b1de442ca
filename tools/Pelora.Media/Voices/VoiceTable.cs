using System.Text.RegularExpressions;

namespace Pelora.Media.Voices;

/// <summary>One row of the voice table: what a doll says.</summary>
public sealed record VoiceLine(string Id, DollVoice Voice, string Text)
{
    /// <summary>The sound file, from the root of the repository.</summary>
    public string File => (Id.StartsWith("content/", StringComparison.Ordinal) ? Id : "assets/" + Id) + ".ogg";
}

/// <summary>Reads the table of every spoken line.</summary>
public static class VoiceTable
{
    public const string File = "assets/voices.tsv";

    private static readonly Regex PlainPath = new(@"^\w[\w .-]*(/\w[\w .-]*)*$");

    /// <summary>The sound rows, in order. Each bad row is described to <paramref name="complain"/> and left out.</summary>
    public static List<VoiceLine> Parse(IEnumerable<string> rows, Action<string> complain)
    {
        var lines = new List<VoiceLine>();
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            if (string.IsNullOrWhiteSpace(row) || row.StartsWith('#'))
            {
                continue;
            }

            var cells = row.Split('\t', StringSplitOptions.TrimEntries);
            if (Fault(cells) is { } fault)
            {
                complain($"{File}:{index + 1}: {fault}");
            }
            else
            {
                lines.Add(new VoiceLine(cells[0], DollVoice.ByDoll[cells[1]], cells[2]));
            }
        }
        return lines;
    }

    private static string? Fault(string[] cells) => cells switch
    {
        not [_, _, { Length: > 0 }] => "a row is an id, a doll and a text, with a tab between them",
        [var id, ..] when !PlainPath.IsMatch(id) => $"\"{id}\" is not a path inside the repository",
        [_, var doll, _] when !DollVoice.ByDoll.ContainsKey(doll) => $"there is no doll \"{doll}\"",
        _ => null,
    };
}
