using Pelora.Media.Audio;

namespace Pelora.Media.Sounds;

/// <summary>
/// Plays written notes, one step to a word: <c>D5</c> is a note, <c>D5/E5</c> two in one step, <c>D5+A5</c> a chord,
/// <c>-</c> lets the last note ring and <c>~</c> keeps striking it softly.
/// </summary>
public static class Phrase
{
    private const double TremoloSeconds = 0.09;
    private const double TremoloLevel = 0.3;

    public static string[] Words(string text) => text.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static float[] Play(Instrument instrument, double step, string notes)
    {
        var sounds = new Dictionary<string, float[]>();
        return Track.Mix(Strokes(step, notes).Select(stroke =>
        {
            if (!sounds.TryGetValue(stroke.Note, out var sound))
            {
                sounds[stroke.Note] = sound = instrument(Pitch.Hertz(stroke.Note));
            }

            return (stroke.At, sound.Times(stroke.Level));
        }));
    }

    private static IEnumerable<(double At, string Note, double Level)> Strokes(double step, string notes)
    {
        var last = "";
        foreach (var (index, word) in Words(notes).Index().Where(entry => entry.Item != "-"))
        {
            var tremolo = word == "~";
            var beats = tremolo ? Enumerable.Repeat(last, (int)Math.Ceiling(step / TremoloSeconds)).ToArray() : word.Split('/');
            for (var beat = 0; beat < beats.Length; beat++)
            {
                last = beats[beat];
                var level = tremolo ? TremoloLevel : 1.0 / (1 + 0.3 * beat);
                foreach (var note in last.Split('+'))
                {
                    yield return ((index + (double)beat / beats.Length) * step, note, level);
                }
            }
        }
    }
}
