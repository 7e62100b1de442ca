namespace Pelora.Engine.Audio;

/// <summary>Turns the mix down for a moment when sounds add up to more than the device can carry.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1f / (RecoverySeconds * Mixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            _gain += (1 - _gain) * Recovery;
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * _gain > Ceiling)
            {
                _gain = Ceiling / peak;
            }

            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
