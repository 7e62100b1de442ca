using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Pelora.Media.Audio;

namespace Pelora.Media.Voices;

/// <summary>Speaks the rows of the voice table that are new or changed, and leaves recorded takes alone.</summary>
public static class VoiceMaker
{
    // Part of every fingerprint: raise it after changing how speech is processed, and every line is spoken again.
    private const int Recipe = 1;
    private const double Quality = -0.5;
    private const int FingerprintLength = 16;
    private const double PauseSeconds = 0.45;

    /// <summary>False when a row could not be spoken; the others are made all the same.</summary>
    public static bool Run(string root)
    {
        var problems = new ConcurrentQueue<string>();
        var pronunciation = new Pronunciation(File.ReadLines(Path.Combine(root, Pronunciation.File)));
        var clips = VoiceTable.Parse(File.ReadLines(Path.Combine(root, VoiceTable.File)), problems.Enqueue)
            .Select(line => line with { Text = pronunciation.Apply(line.Text) })
            .ToLookup(line => Path.Combine(root, line.File));

        var spoken = 0;
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
        {
            try
            {
                if (Refresh(clip.Key, [.. clip]))
                {
                    Interlocked.Increment(ref spoken);
                }
            }
            catch (MediaException problem)
            {
                problems.Enqueue(problem.Message);
            }
        });

        foreach (var problem in problems.Distinct())
        {
            Console.Error.WriteLine(problem);
        }

        Console.WriteLine($"Spoke {spoken} of {clips.Count} clips.");
        return problems.IsEmpty;
    }

    private static bool Refresh(string path, VoiceLine[] lines)
    {
        var fingerprint = Fingerprint(lines);
        if (File.Exists(path) && (OggFile.Fingerprint(path) is not { } kept || kept == fingerprint))
        {
            return false;
        }

        var speech = lines.Select(line => line.Voice.Speak(line.Text))
            .Aggregate((before, next) => [.. before, .. Signal.Silence(PauseSeconds), .. next]);
        OggFile.Write(path, speech, Quality, fingerprint);
        return true;
    }

    private static string Fingerprint(VoiceLine[] lines)
    {
        var sources = string.Join('\n', lines.Select(line => $"{Recipe} {line.Voice} {line.Text}"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)))[..FingerprintLength];
    }
}
