namespace Pelora.Engine.Audio;

/// <summary>A piece of Ogg Vorbis sound. Loading reads only its length; it is decoded while it plays, off the main thread.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";

    // Effects are played over and over, so their samples are kept. Anything longer is streamed each time.
    private const float LongestKeptSeconds = 1.5f;

    private readonly Func<double, ISampleReader> _open;
    private DecodedSound? _kept;

    internal AudioClip(string name, float length, Func<double, ISampleReader> open)
    {
        Name = name;
        Length = length;
        _open = open;
    }

    /// <summary>The last segment of the clip's path, without the extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    private bool IsWorthKeeping { get; init; }

    /// <summary>
    /// A clip shipped with the app, by its path under the assets folder: <c>"Shared/Effects/tap"</c>. One that is missing
    /// or damaged is logged as an exception and stands in as a clip of no length.
    /// </summary>
    public static AudioClip Load(string asset)
    {
        var loaded = RunState.Of<Shipped>();
        if (!loaded.TryGetValue(asset, out var clip))
        {
            loaded[asset] = clip = LoadOrSilence(asset);
        }

        return clip;
    }

    /// <summary>A clip in a file, which must stay there while the clip is in use. May be called on any thread.</summary>
    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static AudioClip FromFile(string path)
    {
        using var file = File.OpenRead(path);
        return Ogg(path, file, () => File.ReadAllBytes(path));
    }

    /// <summary>A clip in memory, named after the last segment of <paramref name="path"/>. May be called on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are not Ogg Vorbis.</exception>
    public static AudioClip FromBytes(string path, byte[] ogg) => Ogg(path, new MemoryStream(ogg), () => ogg);

    public override string ToString() => Name;

    /// <summary>For the thread that mixes.</summary>
    /// <remarks>
    /// The length that the last page claims is all the app goes by, so the sound ends there even if the stream holds more:
    /// a short clip that holds hours is not decoded into memory, and a long one is not heard after it is over.
    /// </remarks>
    internal ISampleReader Open(double fromSeconds) => IsWorthKeeping
        ? (_kept ??= DecodedSound.ReadAll(new CutReader(_open(0), Length))).Open(fromSeconds)
        : new CutReader(_open(fromSeconds), Length - fromSeconds);

    private static AudioClip Ogg(string path, Stream data, Func<byte[]> read)
    {
        var name = path.EndsWith(Extension, StringComparison.Ordinal) ? path[..^Extension.Length] : path;
        var length = (float)OggPages.LengthInSeconds(data);
        return new AudioClip(Path.GetFileName(name), length, from => new OggReader(read(), from))
        {
            IsWorthKeeping = length <= LongestKeptSeconds,
        };
    }

    private static AudioClip LoadOrSilence(string asset)
    {
        try
        {
            return FromFile(AssetFolder.PathOf(asset + Extension));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Exception(new IOException($"The sound {asset} cannot be loaded.", fault));
            return new AudioClip(Path.GetFileName(asset), 0, new DecodedSound([], Mixer.Channels, Mixer.SampleRate).Open);
        }
    }

    private sealed class Shipped : Dictionary<string, AudioClip>;
}
