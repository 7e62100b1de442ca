using System.Text.Json;

namespace Pelora.Engine.Delivery;

/// <summary>
/// What a JSON file of the content may be. The app refuses a package whose JSON is not so before it reads any of it, and the
/// art compiler refuses to pack it, so that a maker's slip stops the build instead of reaching a child.
/// </summary>
/// <remarks>The art compiler builds this file into itself, so it uses nothing but the standard library.</remarks>
public static class ContentJson
{
    // The largest that ships, the shop's list of toys, is 4.1 KB, and the catalogue of every package 3.5 KB.
    public const int MostBytes = 256 * 1024;

    // As deep as the serializer reads.
    public const int MostDepth = 64;

    private static readonly string[] FileEndings = [".webp", ".png", ".jpg", ".ogg"];

    /// <summary>Whether a file of a package is one of its JSON files.</summary>
    public static bool IsJson(string file) => file.EndsWith(".json", StringComparison.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">It is too large, too deep, or no JSON; the message names the file and the line.</exception>
    public static void Check(string file, ReadOnlySpan<byte> json)
    {
        if (json.Length > MostBytes)
        {
            throw new InvalidDataException($"'{file}' has {json.Length} bytes, more than the {MostBytes} that a JSON file may have.");
        }

        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MostDepth });
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException error)
        {
            // The reader's own account of the place counts lines from 0.
            var (line, what) = ((error.LineNumber ?? 0) + 1, error.Message.Split(" LineNumber:")[0]);
            throw new InvalidDataException($"'{file}' line {line}: it is no JSON that can be read: {what}", error);
        }
    }

    /// <summary>The texts of the JSON that name a picture or a sound, with their lines: the files that the package must hold.</summary>
    public static List<(string File, int Line)> NamedFiles(ReadOnlySpan<byte> json)
    {
        var named = new List<(string, int)>();
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MostDepth });
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.String && reader.GetString() is { } text
                && FileEndings.Any(ending => text.EndsWith(ending, StringComparison.OrdinalIgnoreCase)))
            {
                named.Add((text, LineAt(json, reader.TokenStartIndex)));
            }
        }

        return named;
    }

    /// <summary>The line, from 1, on which a byte of the JSON stands.</summary>
    public static int LineAt(ReadOnlySpan<byte> json, long index) => json[..(int)Math.Min(index, json.Length)].Count((byte)'\n') + 1;
}
