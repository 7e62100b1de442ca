using System.Runtime.InteropServices;
using NVorbis;

namespace Pelora.Media.Audio;

/// <summary>Writes and reads mono Ogg Vorbis files.</summary>
public static class OggFile
{
    private const string FingerprintTag = "PELORA_FINGERPRINT";

    /// <summary>Encodes at a quality from -1 to 10. The same sound gives the same bytes, so it makes no change to commit.</summary>
    public static void Write(string path, float[] sound, double quality, string? fingerprint = null)
    {
        var pcm = Array.ConvertAll(sound, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        string[] comment = fingerprint is null ? [] : [$"--comment={FingerprintTag}={fingerprint}"];
        var encoded = Command.Pipe(MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray(), "oggenc",
            ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Signal.SampleRate}", "--serial=1",
                FormattableString.Invariant($"--quality={quality}"), .. comment, "-"]);

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded);
    }

    public static float[] Read(string path)
    {
        using var reader = Open(path);
        var sound = new float[reader.TotalSamples];
        return sound[..reader.ReadSamples(sound, 0, sound.Length)];
    }

    /// <summary>The fingerprint that <see cref="Write"/> left, or null for a file made some other way.</summary>
    public static string? Fingerprint(string path)
    {
        using var reader = Open(path);
        return reader.Tags.GetTagMulti(FingerprintTag).FirstOrDefault();
    }

    private static VorbisReader Open(string path)
    {
        try
        {
            return new VorbisReader(new MemoryStream(File.ReadAllBytes(path)));
        }
        catch (Exception problem) when (problem is ArgumentException or InvalidDataException)
        {
            throw new MediaException($"{path} is not an Ogg Vorbis file.");
        }
    }
}
