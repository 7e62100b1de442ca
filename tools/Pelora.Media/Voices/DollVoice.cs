/*
 * Turns a line of text into cleaned-up speech samples by piping it through espeak-ng. VoiceTable
 * takes each row's voice from ByDoll and rejects a doll that is not a key there; VoiceMaker then
 * calls Speak. The record's printed form is part of VoiceMaker's fingerprint, so a new variant,
 * pitch or pace has that doll's generated clips spoken again.
 */
using System.Runtime.InteropServices;
using System.Text;
using Pelora.Media.Audio;

namespace Pelora.Media.Voices;

/// <summary>How one doll speaks: a variant of espeak-ng's Persian voice, a pitch from 0 to 99 and words a minute.</summary>
public sealed record DollVoice(string Variant, int Pitch, int Pace)
{
    public static readonly IReadOnlyDictionary<string, DollVoice> ByDoll = new Dictionary<string, DollVoice>
    {
        ["pelora"] = new("f3", 72, 148),
        ["dribo"] = new("m3", 58, 134),
        ["veska"] = new("f2", 56, 138),
        ["torrin"] = new("m3", 96, 164),
        ["lumbit"] = new("m1", 42, 134),
        ["fenno"] = new("f4", 99, 152),
    };

    private const int WaveHeaderBytes = 44;
    private const double RumbleHertz = 70;
    private const double HarshHertz = 4200;
    private const double Loudness = 0.16;
    private const double Ceiling = 0.78;

    public float[] Speak(string text)
    {
        // Below the usual amplitude, at which the brighter variants clip.
        var wave = Command.Pipe(Encoding.UTF8.GetBytes(text + "\n"), "espeak-ng",
            "-v", $"fa+{Variant}", "-p", $"{Pitch}", "-s", $"{Pace}", "-a", "70", "-b", "1", "--stdin", "--stdout");
        // Skips the WAV header to reach the 16-bit samples. With fewer than 44 bytes of output,
        // Math.Min makes the slice empty instead of out of range, and the check below throws.
        var pcm = MemoryMarshal.Cast<byte, short>(wave.AsSpan(Math.Min(WaveHeaderBytes, wave.Length))).ToArray();
        var speech = Array.ConvertAll(pcm, sample => sample / (float)short.MaxValue).Trimmed();

        return speech.Length > 0
            ? speech.HighPass(RumbleHertz).LowPass(HarshHertz).Limited(Loudness, Ceiling).Faded()
            : throw new MediaException($"There is nothing to say in \"{text}\".");
    }
}
