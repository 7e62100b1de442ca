using Pelora.Media.Audio;

namespace Pelora.Media.Sounds;

/// <summary>The score of one loop: a melody over a broken-chord accompaniment and a hand drum.</summary>
/// <param name="Step">Seconds to a step.</param>
/// <param name="Drum">One bar, a sign to a step: <c>T</c> the palm, <c>b</c> a finger, <c>r</c> a roll, <c>.</c> nothing.</param>
/// <param name="Strum">One bar of accompaniment: <c>1</c> the bass note, <c>5</c> its fifth, <c>8</c> its octave.</param>
/// <param name="Roots">The bass note of each bar.</param>
/// <param name="Melody">A <see cref="Phrase"/> with <c>|</c> after each bar.</param>
public sealed record Tune(string Name, Instrument Lead, double Step, string Drum, string Strum, string Roots, string Melody)
{
    private const double BassLevel = 0.5;
    private const double ChordLevel = 0.3;
    private const double DrumLevel = 0.42;

    public float[] Render()
    {
        var roots = Phrase.Words(Roots);
        CheckBars(roots.Length);

        var barSeconds = Strum.Length * Step;
        var backing = roots.SelectMany((root, bar) =>
            Bar(Pitch.Hertz(root)).Select(part => (bar * barSeconds + part.At, part.Sound)));
        var whole = Track.Mix([(0, Phrase.Play(Lead, Step, Melody)), .. backing]).InRoom();
        return Track.Loop(roots.Length * barSeconds, [(0, whole)]);
    }

    private void CheckBars(int count)
    {
        var bars = Melody.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length != count || Drum.Length != Strum.Length)
        {
            throw new MediaException($"{Name}: the melody, the roots, the strum and the drum are not of matching lengths.");
        }

        if (bars.FirstOrDefault(bar => Phrase.Words(bar).Length != Strum.Length) is { } odd)
        {
            throw new MediaException($"{Name}: the bar \"{odd}\" does not have {Strum.Length} steps.");
        }
    }

    private IEnumerable<(double At, float[] Sound)> Bar(double root) =>
        Enumerable.Range(0, Strum.Length)
            .Select(step => (step * Step, Track.Mix((0, Chord(Strum[step], root)), (0, Beat(Drum[step])))));

    private static float[] Chord(char degree, double root) => degree switch
    {
        '1' => Instruments.Bass(root).Times(BassLevel),
        '5' => Instruments.Setar(root * 1.5).Times(ChordLevel),
        '8' => Instruments.Setar(root * 2).Times(ChordLevel),
        _ => [],
    };

    private float[] Beat(char stroke) => (stroke switch
    {
        'T' => Instruments.Tom(),
        'b' => Instruments.Bak(),
        'r' => Track.Mix((0, Instruments.Bak().Times(0.5)), (Step / 2, Instruments.Bak().Times(0.7))),
        _ => [],
    }).Times(DrumLevel);
}
