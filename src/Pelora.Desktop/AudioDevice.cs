using Pelora.Engine.Audio;

namespace Pelora.Desktop;

/// <summary>Feeds the engine's mix to the sound card from a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 256;

    // Enough to ride out a garbage collection or the opening of a clip, little enough for a tap to sound at once.
    private const double SecondsAhead = 0.05;
    private const int BytesAhead = (int)(SecondsAhead * Mixer.SampleRate) * Mixer.Channels * sizeof(float);
    private const int RefillMilliseconds = 8;

    private readonly SDL_AudioStream* _stream;
    private readonly Mixer _mixer;
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private AudioDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = mixer;
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Audio" };
        _feeder.Start();
    }

    /// <summary>Gives the running engine a device, which closes with it. With no sound card the app plays silently.</summary>
    public static void Connect()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero)
            : null;
        if (stream is null)
        {
            Log.Warning($"No audio device, so the app is silent: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        RunState.Set(new AudioDevice(stream, RunState.Of<Mixer>()));
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed()
    {
        const int samples = BlockFrames * Mixer.Channels;
        var block = stackalloc float[samples];
        while (!_isClosing)
        {
            while (!_isClosing && SDL_GetAudioStreamQueued(_stream) is >= 0 and < BytesAhead)
            {
                _mixer.Mix(new Span<float>(block, samples));
                SDL_PutAudioStreamData(_stream, (IntPtr)block, samples * sizeof(float));
            }

            Thread.Sleep(RefillMilliseconds);
        }
    }
}
