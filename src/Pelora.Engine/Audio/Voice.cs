using System.Numerics;

namespace Pelora.Engine.Audio;

/// <summary>
/// One sound on its way to the device. The main thread sets its gain and stops it; everything else, opening and decoding
/// included, happens on the thread that mixes.
/// </summary>
internal sealed class Voice(AudioClip clip, double fromSeconds, float gain) : IDisposable
{
    private const int BufferSamples = 2048;

    // A change of gain is spread over 10 ms, because a jump would click.
    private const float GainStep = 1f / (0.01f * Mixer.SampleRate);

    private volatile float _wantedGain = gain;
    private volatile bool _loop;
    private volatile bool _isStopped;

    private float _gain = fromSeconds > 0 ? 0 : gain;
    private ISampleReader? _reader;
    private float[] _buffer = [];
    private int _buffered;
    private int _next;

    // Four neighbouring frames of the clip, left in X and right in Y; the output lies `_phase` of the way from b to c.
    private Vector2 _a, _b, _c, _d;
    private double _phase = 3;

    public AudioClip Clip => clip;

    public float Gain { set => _wantedGain = value; }

    public bool Loop { set => _loop = value; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch of this sound to the stereo output. False once the sound is over.</summary>
    public bool MixInto(Span<float> output)
    {
        if (_reader is null && !TryOpen())
        {
            return false;
        }

        var step = (double)_reader!.SampleRate / Mixer.SampleRate;
        var wantedGain = _isStopped ? 0 : _wantedGain;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            for (; _phase >= 1; _phase--)
            {
                if (!TryAdvance())
                {
                    return false;
                }
            }

            _gain += Math.Clamp(wantedGain - _gain, -GainStep, GainStep);
            var frame = Interpolate((float)_phase) * _gain;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            _phase += step;
        }

        return !_isStopped || _gain > 0;
    }

    public void Dispose() => _reader?.Dispose();

    private bool TryOpen()
    {
        if (_isStopped)
        {
            return false;
        }

        _buffer = new float[BufferSamples];
        _reader = clip.Open(fromSeconds);
        return true;
    }

    private bool TryAdvance()
    {
        if (_next >= _buffered && !TryRefill())
        {
            return false;
        }

        var channels = _reader!.Channels;
        (_a, _b, _c) = (_b, _c, _d);
        _d = new(_buffer[_next], _buffer[channels > 1 ? _next + 1 : _next]);
        _next += channels;
        return true;
    }

    private bool TryRefill()
    {
        _next = 0;
        _buffered = _reader!.Read(_buffer);
        if (_buffered == 0 && _loop)
        {
            _reader.Dispose();
            _reader = clip.Open(0);
            _buffered = _reader.Read(_buffer);
        }

        return _buffered > 0;
    }

    // A Catmull-Rom curve: straight lines between the samples of a 22 kHz voice would hiss.
    private Vector2 Interpolate(float t) =>
        _b + 0.5f * t * (_c - _a + t * (2 * _a - 5 * _b + 4 * _c - _d + t * (3 * (_b - _c) + _d - _a)));
}
