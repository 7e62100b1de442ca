using Pelora.Media.Audio;

namespace Pelora.Media.Sounds;

/// <summary>Sounds one note, left to ring until it dies away.</summary>
public delegate float[] Instrument(double hertz);

/// <summary>The strings, bells, drum and raw noises that every tune and effect is made of.</summary>
public static class Instruments
{
    private const double HighestPartial = 7000;
    private const double InaudibleDecays = 5.5;

    /// <summary>Hammered strings in courses tuned a hair apart, which is what makes a santur shimmer.</summary>
    public static float[] Santur(double hertz) =>
        Track.Mix((0, Pluck(hertz * 0.9988, at: 0.13, fade: 0.4).Times(0.6)), (0.002, Pluck(hertz * 1.0012, 0.16, 0.34).Times(0.4)));

    /// <summary>One thin string, plucked nearer its middle.</summary>
    public static float[] Setar(double hertz) => Pluck(hertz, at: 0.22, fade: 0.28);

    public static float[] Bass(double hertz) => Ring(hertz, 0.36, (1, 0.8), (2, 0.4), (3, 0.16), (4, 0.06));

    public static float[] MusicBox(double hertz) => Ring(hertz, 0.5, (1, 0.85), (2, 0.1), (4.02, 0.12), (6.27, 0.04));

    public static float[] Marimba(double hertz) => Ring(hertz, 0.14, (1, 0.9), (3.93, 0.22), (9.2, 0.05));

    public static float[] Bell(double hertz) => Ring(hertz, 0.24, (1, 0.7), (2.01, 0.25), (2.76, 0.16), (5.4, 0.06));

    public static float[] Wood(double hertz) => Ring(hertz, 0.018, (1, 0.8), (2.3, 0.4), (3.8, 0.2));

    /// <summary>The palm in the middle of a goblet drum.</summary>
    public static float[] Tom() => Glide(0.32, t => 82 + 70 * Math.Exp(-t * 32), t => Math.Exp(-t * 14));

    /// <summary>A finger on its rim.</summary>
    public static float[] Bak() =>
        Track.Mix((0, Wood(520).Times(0.5)), (0, Noise(0.07, 1200, 3200, t => Math.Exp(-t * 75)).Times(0.3)));

    /// <summary>A pure tone whose pitch and level are functions of the time.</summary>
    public static float[] Glide(double seconds, Func<double, double> hertz, Func<double, double> level)
    {
        var phase = 0.0;
        return Signal.Of(seconds, t => Math.Sin(phase += Math.Tau * hertz(t) / Signal.SampleRate) * level(t)).Faded();
    }

    /// <summary>A band of noise whose level is a function of the time.</summary>
    public static float[] Noise(double seconds, double lowHertz, double highHertz, Func<double, double> level)
    {
        var chance = new Random(Signal.Samples(seconds));
        var band = Signal.Of(seconds, _ => chance.NextDouble() * 2 - 1).HighPass(lowHertz).LowPass(highHertz).LowPass(highHertz);
        var shaped = band.Zip(Signal.Of(seconds, level), (sample, gain) => sample * gain).ToArray();
        return shaped.Times(1 / band.Peak()).Faded(attack: 0.001);
    }

    // Where a string is plucked decides how strong each harmonic is.
    private static float[] Pluck(double hertz, double at, double fade) =>
        Ring(hertz, fade, [.. Enumerable.Range(1, 12).Select(n => ((double)n, Math.Sin(Math.PI * n * at) / Math.Pow(n, 1.35)))]);

    // Higher partials die sooner, as they do on anything struck.
    private static float[] Ring(double hertz, double fade, params (double Ratio, double Level)[] partials)
    {
        var heard = partials.Where(partial => partial.Ratio * hertz < HighestPartial).ToArray();
        return Signal.Of(fade * InaudibleDecays, t => heard.Sum(partial =>
                partial.Level * Math.Sin(Math.Tau * hertz * partial.Ratio * t) * Math.Exp(-t / fade * (0.7 + 0.3 * partial.Ratio))))
            .Faded(attack: 0.002, release: fade);
    }
}
