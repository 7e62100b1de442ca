/*
 * Defines the effects as recipes that are synthesised only when Render calls them. A recipe layers
 * instrument notes, phrases and shaped noise at start times in seconds, and Render then scales the
 * mix to its peak, trims it and fades it. Levels inside a recipe therefore only balance its layers
 * against each other. SoundMaker renders effects in parallel and names each file after its effect,
 * so recipes must share no mutable state and names must be unique.
 */
using Pelora.Media.Audio;
using static Pelora.Media.Sounds.Instruments;
using static Pelora.Media.Sounds.Phrase;
using static Pelora.Media.Sounds.Track;

namespace Pelora.Media.Sounds;

/// <summary>One short sound, with the height of its peak: the more often a child hears it, the lower.</summary>
public sealed record Effect(string Name, double Peak, Func<float[]> Make)
{
    /// <summary>
    /// Scaling comes first because trimming compares samples with a fixed audible level. Fading
    /// comes last because the trim can cut at a sample that is not zero. The attack is only 11
    /// samples, which keeps a knock sharp, against 88 for the default release.
    /// </summary>
    public float[] Render()
    {
        var sound = Make();
        return sound.Times(Peak / sound.Peak()).Trimmed().Faded(attack: 0.0005);
    }
}

/// <summary>The shared sound effects.</summary>
public static class Effects
{
    /// <summary>
    /// Layers that accompany a phrase start at multiples of its step, so change both together: the
    /// drums of the fanfare at 0.42, 1.68 and 2.24 fall on steps 3, 12 and 16 of 0.14 seconds.
    /// </summary>
    public static readonly IReadOnlyList<Effect> All =
    [
        new("tap", 0.4, () => Mix((0, Wood(700)), (0, Drip(420, 0.07).Times(0.6)))),
        new("pop", 0.5, () => Drip(300, 0.11)),
        new("whoosh", 0.35, () => Mix((0, Swell(0.3, 200, 900)), (0.1, Swell(0.3, 700, 2400).Times(0.7)))),
        new("pick", 0.4, () => Glide(0.13, t => 440 + 3200 * t, Fade(0.05))),
        new("drop", 0.45, () => Mix((0, Glide(0.16, t => 200 + 320 * Math.Exp(-t * 30), Fade(0.05))), (0, Wood(330).Times(0.5)))),
        new("correct", 0.5, () => Play(Bell, 0.085, "C5 E5 G5+C6")),
        new("wrong", 0.3, () => Play(Marimba, 0.17, "E4 C4").LowPass(1200)),
        new("win", 0.6, () => Mix((0, Play(Santur, 0.11, "C5 E5 G5 C6 - G5 C6+E5 ~ ~")), (0.66, Sparkle().Times(0.4))).InRoom()),
        new("fanfare", 0.65, () => Mix(
            (0, Play(Santur, 0.14, "G4 G4 G4 C5+E5 - - D5+F5 - E5+G5 - F5+A5 G5+B5 G5+C6 ~ ~ ~ C5+E5+C6")),
            (0, Play(Bass, 0.14, "- - - C3 - - G2 - C3 - F3 G3 C3 - - - C3")),
            (0.42, Tom()), (1.68, Tom()), (2.24, Tom()), (2.24, Sparkle().Times(0.5))).InRoom()),
        new("sparkle", 0.35, Sparkle),
        new("confetti", 0.5, () => Mix(
            (0, Drip(190, 0.1)), (0, Burst(0.25, 600, 4000)), (0.08, Scatter(26, 0.9, 1400, 3200, Wood).Times(0.22)))),
        new("door-open", 0.4, () => Mix((0, Wood(620)), (0.07, Creak(0.4, t => 34 + 130 * t).Times(0.4)))),
        new("door-close", 0.5, () => Mix(
            (0, Swell(0.16, 150, 700).Times(0.3)), (0.13, Tom()), (0.13, Wood(210)), (0.19, Wood(760).Times(0.4)))),
        new("coin", 0.4, () => Play(Bell, 0.075, "B5 E6")),
        new("cash-register", 0.5, () => Mix(
            (0, Play(Wood, 0.06, "A4 F4 A4")), (0.14, Burst(0.16, 900, 4000).Times(0.6)), (0.26, Play(Bell, 0.06, "G6 E6+C7")))),
        new("switch", 0.35, () => Play(Wood, 0.05, "A5 E6")),
        new("tick", 0.25, () => Wood(1050)),
        new("alert", 0.45, () => Play(Marimba, 0.13, "A5 F5 - A5 F5")),
        new("wheel-tick", 0.3, () => Mix((0, Wood(1500)), (0, Burst(0.02, 1500, 5000)))),
        new("page", 0.3, () => Mix((0, Swell(0.22, 1200, 4200)), (0.18, Burst(0.1, 500, 2600)))),
        new("pour", 0.4, () => Mix((0, Swell(1.4, 500, 2200).Times(0.7)), (0.08, Scatter(46, 1.2, 380, 900, Drip).Times(0.5)))),
        new("bubble", 0.4, () => Mix((0, Drip(330)), (0.11, Drip(470).Times(0.7)), (0.19, Drip(620).Times(0.5)))),
        new("splash", 0.5, () => Mix(
            (0, Drip(170, 0.14)), (0.02, Burst(0.6, 500, 3600)), (0.12, Scatter(12, 0.5, 600, 1400, Drip).Times(0.3)))),
        new("rain", 0.3, () => Mix((0, Swell(2.6, 900, 4200)), (0.2, Scatter(70, 2.2, 900, 2200, Drip).Times(0.25)))),
        new("grow", 0.45, () => Mix(
            (0, Glide(0.75, t => 262 * Math.Pow(2, t * 2.1) * Wobble(t, 11, 0.02), Arch(0.75)).Times(0.5)),
            (0, Play(Marimba, 0.1, "C4 E4 G4 C5 E5 G5 - C6")))),
        new("boing", 0.45, () => Glide(0.55, t => (190 + 260 * t) * Wobble(t, 15, 0.3 * Math.Exp(-t * 4)), Fade(0.16))),
        new("chime", 0.4, () => Play(MusicBox, 0.16, "G5 C6+E6")),
        new("unlock", 0.5, () => Mix((0, Play(Wood, 0.09, "E5 B4")), (0.2, Play(Bell, 0.07, "G5 B5 D6 G6").Times(0.6)))),
        new("camera", 0.4, () => Mix(
            (0, Burst(0.04, 1200, 5000)), (0, Wood(1300).Times(0.4)), (0.09, Burst(0.07, 700, 3500)), (0.09, Wood(800).Times(0.5)))),
    ];

    private static float[] Sparkle() => Play(Bell, 0.05, "C6 G6 E6 C7 A6 E7");

    /// <summary>
    /// Scatter takes an Instrument, which has a single parameter, so this overload lets Drip be
    /// passed by name.
    /// </summary>
    private static float[] Drip(double hertz) => Drip(hertz, 0.07);

    // A bubble rises in pitch as it closes.
    private static float[] Drip(double hertz, double seconds) =>
        Glide(seconds, t => hertz * (1 + 1.8 * t / seconds), Fade(seconds / 3));

    /// <summary>
    /// Starts at full level and has dropped to about 0.02 by the end, as four fade times fit in its
    /// length.
    /// </summary>
    private static float[] Burst(double seconds, double lowHertz, double highHertz) =>
        Noise(seconds, lowHertz, highHertz, Fade(seconds / 4));

    /// <summary>
    /// Rises from nothing to its loudest halfway through, then sinks back.
    /// </summary>
    private static float[] Swell(double seconds, double lowHertz, double highHertz) =>
        Noise(seconds, lowHertz, highHertz, Arch(seconds));

    // A hinge is a quick run of tiny knocks.
    private static float[] Creak(double seconds, Func<double, double> knocksPerSecond)
    {
        var knocks = new List<(double, float[])>();
        // The rate sets the gap to the next knock and must stay above zero for the loop to
        // advance. At 34 + 130t the gaps shrink from 29 ms to about 12 ms over 0.4 seconds.
        for (var t = 0.0; t < seconds; t += 1 / knocksPerSecond(t))
        {
            knocks.Add((t, Wood(380 + 500 * t).Times(Arch(seconds)(t))));
        }

        return Mix(knocks);
    }

    private static float[] Scatter(int count, double seconds, double lowHertz, double highHertz, Instrument instrument)
    {
        // Seeding with the count makes every run scatter alike, so the encoded file stays the
        // same. Each item draws its time, pitch and level in that order, and reordering the draws
        // changes the sound.
        var chance = new Random(count);
        return Mix(Enumerable.Range(0, count).Select(_ => (chance.NextDouble() * seconds,
            instrument(double.Lerp(lowHertz, highHertz, chance.NextDouble())).Times(double.Lerp(0.4, 1, chance.NextDouble())))));
    }

    /// <summary>
    /// The argument is the time to fall to about 0.37, not to silence: Fade(0.05) is still at 0.05
    /// after 0.15 seconds.
    /// </summary>
    private static Func<double, double> Fade(double seconds) => t => Math.Exp(-t / seconds);

    private static Func<double, double> Arch(double seconds) => t => Math.Sin(Math.PI * t / seconds);

    /// <summary>
    /// A factor around 1 to multiply a pitch by: a depth of 0.02 sways it between 0.98 and 1.02.
    /// </summary>
    private static double Wobble(double t, double hertz, double depth) => 1 + depth * Math.Sin(Math.Tau * hertz * t);
}
