using System.Collections.Concurrent;

namespace Pelora.Engine.Audio;

/// <summary>
/// Sums everything that plays into one stereo stream. A host that has an audio device puts one into <see cref="RunState"/>
/// and pulls it on a thread of its own; without one nothing is decoded.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly MainThread _mainThread = Runtime.Current.MainThread;

    /// <summary>Fills the buffer with the next interleaved frames. Only one thread may call this.</summary>
    public void Mix(Span<float> output)
    {
        while (_arriving.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!TryMix(_voices[i], output))
            {
                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(output);
    }

    /// <summary>Closes what is still playing. Call it once the device has stopped pulling.</summary>
    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        _voices.Clear();
    }

    internal void Add(Voice voice) => _arriving.Enqueue(voice);

    private bool TryMix(Voice voice, Span<float> output)
    {
        try
        {
            return voice.MixInto(output);
        }
        catch (Exception fault)
        {
            // Damaged data can make the decoder throw anything, and must silence that one sound only.
            Report($"The sound {voice.Clip.Name} cannot be played: {fault.Message}");
            return false;
        }
    }

    private void Report(string message) => _mainThread.Post(() => Log.Error(message));
}
