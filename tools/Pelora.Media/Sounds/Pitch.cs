using System.Text.RegularExpressions;

namespace Pelora.Media.Sounds;

/// <summary>Reads note names: a letter, then # (sharp), b (flat) or k (koron, a little under half flat), then the octave.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertAStep = 57;

    private static readonly Regex Name = new("^([A-G])([#bk]?)([1-8])$");

    public static double Hertz(string note)
    {
        if (Name.Match(note) is not { Success: true, Groups: var parts })
        {
            throw new MediaException($"\"{note}\" is not a note.");
        }

        var accidental = parts[2].Value switch { "#" => 1, "b" => -1, "k" => -0.6, _ => 0 };
        var step = (parts[3].Value[0] - '0') * 12 + Semitones.IndexOf(parts[1].Value[0]) + accidental;
        return ConcertA * Math.Pow(2, (step - ConcertAStep) / 12);
    }
}
