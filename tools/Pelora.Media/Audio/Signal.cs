namespace Pelora.Media.Audio;

/// <summary>Measures and shapes mono sound, held as samples between -1 and 1.</summary>
public static class Signal
{
    public const int SampleRate = 22050;

    private const float Audible = 0.004f;
    private const double EdgeSeconds = 0.004;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Samples a function of the time in seconds.</summary>
    public static float[] Of(double seconds, Func<double, double> wave) =>
        [.. Enumerable.Range(0, Samples(seconds)).Select(index => (float)wave((double)index / SampleRate))];

    public static float Peak(this float[] sound) => sound.Max(MathF.Abs);

    /// <summary>The root mean square of what is audible, so that pauses do not make a sound seem quieter.</summary>
    public static double Loudness(this float[] sound) =>
        Math.Sqrt(sound.Where(IsAudible).DefaultIfEmpty().Average(sample => (double)sample * sample));

    public static float[] Times(this float[] sound, double gain) => Array.ConvertAll(sound, sample => (float)(sample * gain));

    /// <summary>Brings the sound to a loudness, or as near as its peak allows.</summary>
    public static float[] Normalised(this float[] sound, double loudness, double ceiling) =>
        sound.Times(Math.Min(loudness / sound.Loudness(), ceiling / sound.Peak()));

    /// <summary>Brings the sound to a loudness and rounds off the peaks that would pass the ceiling.</summary>
    public static float[] Limited(this float[] sound, double loudness, double ceiling) =>
        Array.ConvertAll(sound.Times(loudness / sound.Loudness()), sample => (float)(ceiling * Math.Tanh(sample / ceiling)));

    /// <summary>Drops the silence at both ends.</summary>
    public static float[] Trimmed(this float[] sound)
    {
        var first = Array.FindIndex(sound, IsAudible);
        return first < 0 ? [] : sound[first..(Array.FindLastIndex(sound, IsAudible) + 1)];
    }

    /// <summary>Ramps both ends to zero so that neither clicks.</summary>
    public static float[] Faded(this float[] sound, double attack = EdgeSeconds, double release = EdgeSeconds)
    {
        double rise = Math.Max(1, Samples(attack)), fall = Math.Max(1, Samples(release));
        return [.. sound.Select((sample, i) => (float)(sample * Math.Min(1, Math.Min(i / rise, (sound.Length - 1 - i) / fall))))];
    }

    public static float[] LowPass(this float[] sound, double hertz)
    {
        var share = (float)(1 - Math.Exp(-Math.Tau * hertz / SampleRate));
        var level = 0f;
        return Array.ConvertAll(sound, sample => level += share * (sample - level));
    }

    public static float[] HighPass(this float[] sound, double hertz) =>
        [.. sound.Zip(sound.LowPass(hertz), (whole, low) => whole - low)];

    private static bool IsAudible(float sample) => MathF.Abs(sample) > Audible;
}
