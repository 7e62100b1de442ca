using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using Pelora.Engine.Audio;
using SkiaSharp;

namespace Pelora.Engine.Delivery;

/// <summary>An open package: a flat zip of JSON, pictures and sounds. It is only ever read in memory, never unpacked.</summary>
internal sealed class Package : IDisposable
{
    private const long MostUnpackedBytes = 256_000_000;
    private const long MostPixels = 4096 * 4096;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FileConverter<Sprite>(Picture),
            new FileConverter<AudioClip>(AudioClip.FromBytes),
            new EntryByEntry(),
        },
    };

    // The serializer hands its converters no context of ours.
    [ThreadStatic]
    private static (Package Package, string File, byte[] Json)? _reading;

    private readonly ZipArchive _zip;
    private readonly Dictionary<string, object> _decoded = [];
    private readonly List<string> _leftOut = [];

    /// <exception cref="InvalidDataException">
    /// It is no zip, or one that no package should be: it unpacks to too much, decodes to too much, or holds JSON that is too
    /// large, too deep or no JSON at all.
    /// </exception>
    public Package(Stream zip)
    {
        _zip = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
        if (_zip.Entries.Any(entry => entry.FullName.AsSpan().ContainsAny(@"/\:") || entry.Length is < 0 or > MostUnpackedBytes)
            || _zip.Entries.Sum(entry => entry.Length) > MostUnpackedBytes)
        {
            throw new InvalidDataException("It holds paths, or unpacks to too much.");
        }

        foreach (var entry in _zip.Entries.Where(entry => ContentJson.IsJson(entry.FullName)))
        {
            ContentJson.Check(entry.FullName, ReadJson(entry));
        }

        DecodedBudget.Check(_zip);
    }

    /// <summary>What the reads so far have left out, and why, for the log: this may be read on any thread, and the log not.</summary>
    public IReadOnlyList<string> LeftOut => _leftOut;

    public T? Read<T>(string file)
    {
        var json = ReadJson(_zip.GetEntry(file) ?? throw new InvalidDataException($"It has no file '{file}'."));
        _reading = (this, file, json);
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        finally
        {
            _reading = null;
        }
    }

    public void Dispose() => _zip.Dispose();

    private static Sprite Picture(string name, byte[] bytes) =>
        SKBitmap.DecodeBounds(bytes) is var size && (long)size.Width * size.Height <= MostPixels && Sprite.Decode(name, bytes) is { } sprite
            ? sprite
            : throw new InvalidDataException($"'{name}' is no picture that can be shown.");

    /// <summary>The bytes of an entry, as many as its header declares and never more.</summary>
    /// <exception cref="InvalidDataException">The entry holds fewer.</exception>
    internal static byte[] ReadAll(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        try
        {
            stream.ReadExactly(bytes);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException($"'{entry.FullName}' is shorter than it says.");
        }

        return bytes;
    }

    // Measured before it is read: a file of spaces costs nothing to send and all the memory there is to read.
    private static byte[] ReadJson(ZipArchiveEntry entry) => entry.Length <= ContentJson.MostBytes
        ? ReadAll(entry)
        : throw new InvalidDataException($"'{entry.FullName}' unpacks to {entry.Length} bytes, more than the {ContentJson.MostBytes} that a JSON file may have.");

    private byte[] Bytes(string file) => ReadAll(_zip.GetEntry(file) ?? throw new InvalidDataException($"It has no file '{file}'."));

    /// <summary>Reads a member whose JSON is the name of a file in the package; an empty name is none.</summary>
    private sealed class FileConverter<T>(Func<string, byte[], T> decode) : JsonConverter<T>
        where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.GetString() is not { Length: > 0 } file)
            {
                return null;
            }

            var package = _reading!.Value.Package;
            return package._decoded.GetValueOrDefault(file) as T
                ?? (T)(package._decoded[file] = decode(Path.GetFileNameWithoutExtension(file), package.Bytes(file)));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    /// <summary>
    /// Reads a list entry by entry, and leaves out an entry that cannot be read, with the file and the line in the log: a
    /// story whose icon is missing costs that story, and not the others.
    /// </summary>
    private sealed class EntryByEntry : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) =>
            typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(List<>);

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EntryConverter<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;
    }

    private sealed class EntryConverter<T> : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException($"A list was expected, not {reader.TokenType}.");
            }

            var list = new List<T>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var at = reader.TokenStartIndex;
                using var entry = JsonDocument.ParseValue(ref reader);
                try
                {
                    list.Add(entry.RootElement.Deserialize<T>(options)!);
                }
                catch (Exception error) when (error is JsonException or InvalidDataException)
                {
                    var (package, file, json) = _reading!.Value;
                    package._leftOut.Add($"'{file}' line {ContentJson.LineAt(json, at)}: the entry is left out: {error.Message}");
                }
            }

            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
