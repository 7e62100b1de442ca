using Pelora.Media.Audio;

namespace Pelora.Media.Sounds;

/// <summary>Lays sounds over one another.</summary>
public static class Track
{
    private static readonly (double Delay, double Level)[] Reflections =
        [(0, 1), (0.037, 0.16), (0.071, 0.13), (0.113, 0.1), (0.173, 0.08), (0.251, 0.05), (0.367, 0.03)];

    public static float[] Mix(params IEnumerable<(double At, float[] Sound)> parts)
    {
        var placed = parts.ToArray();
        return Wrap(placed.Max(part => Signal.Samples(part.At) + part.Sound.Length), placed);
    }

    /// <summary>What rings past the end sounds at the start, so the loop has no seam.</summary>
    public static float[] Loop(double seconds, IEnumerable<(double At, float[] Sound)> parts) =>
        Wrap(Signal.Samples(seconds), parts);

    /// <summary>Adds the echoes of a small room.</summary>
    public static float[] InRoom(this float[] sound) => Mix(Reflections.Select(echo => (echo.Delay, sound.Times(echo.Level))));

    private static float[] Wrap(int length, IEnumerable<(double At, float[] Sound)> parts)
    {
        var track = new float[length];
        foreach (var (at, sound) in parts)
        {
            var start = Signal.Samples(at);
            for (var i = 0; i < sound.Length; i++)
            {
                track[(start + i) % length] += sound[i];
            }
        }
        return track;
    }
}
