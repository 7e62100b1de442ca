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
        Converters = { new JsonStringEnumConverter(), new FileConverter<Sprite>(Picture), new FileConverter<AudioClip>(AudioClip.FromBytes) },
    };

    // The serializer hands its converters no context of ours.
    [ThreadStatic]
    private static Package? _reading;

    private readonly ZipArchive _zip;
    private readonly Dictionary<string, object> _decoded = [];

    /// <exception cref="InvalidDataException">It is no zip, or one that no package should be, or it decodes to too much.</exception>
    public Package(Stream zip)
    {
        _zip = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
        if (_zip.Entries.Any(entry => entry.FullName.AsSpan().ContainsAny(@"/\:") || entry.Length is < 0 or > MostUnpackedBytes)
            || _zip.Entries.Sum(entry => entry.Length) > MostUnpackedBytes)
        {
            throw new InvalidDataException("It holds paths, or unpacks to too much.");
        }

        DecodedBudget.Check(_zip);
    }

    public T? Read<T>(string file)
    {
        _reading = this;
        try
        {
            return JsonSerializer.Deserialize<T>(Bytes(file), Format);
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

    private byte[] Bytes(string file)
    {
        var entry = _zip.GetEntry(file) ?? throw new InvalidDataException($"It has no file '{file}'.");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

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

            var package = _reading!;
            return package._decoded.GetValueOrDefault(file) as T
                ?? (T)(package._decoded[file] = decode(Path.GetFileNameWithoutExtension(file), package.Bytes(file)));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
