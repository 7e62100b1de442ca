namespace Pelora.Engine.Audio;

/// <summary>
/// One uninterrupted stretch of a clip being played. Its position is worked out from the engine's real clock and never
/// asked of the device, so the app keeps the same timing with no sound card.
/// </summary>
public sealed class Playback
{
    private readonly Voice? _voice;
    private float _level;
    private double _zeroAt;
    private bool _isStopped;

    internal Playback(AudioClip clip, float fromSeconds, float volume, bool loop, bool keepsOwnMute)
    {
        Clip = clip;
        _zeroAt = Clock.Real - fromSeconds;
        _level = volume;
        KeepsOwnMute = keepsOwnMute;
        var mixer = RunState.Find<Mixer>();
        _voice = mixer is null ? null : new Voice(clip, fromSeconds, Volume);
        Loop = loop;
        mixer?.Add(_voice!);
    }

    public AudioClip Clip { get; }

    /// <summary>What is heard of it: 0 while it or the whole app is muted.</summary>
    public float Volume
    {
        get;
        private set
        {
            field = value;
            _voice?.Gain = value;
        }
    }

    /// <summary>The volume that its source asks for, before the app's mute.</summary>
    internal float Level
    {
        set
        {
            _level = value;
            Refresh();
        }
    }

    /// <summary>Whether <see cref="Sounds.IsMuted"/> leaves it alone.</summary>
    internal bool KeepsOwnMute
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public bool Loop
    {
        get;
        internal set
        {
            // The rounds already played are forgotten, so that a loop that is switched off finishes the current one.
            if (field)
            {
                _zeroAt = Clock.Real - Time;
            }

            field = value;
            _voice?.Loop = value;
        }
    }

    public bool IsPlaying => !_isStopped && Time < Clip.Length;

    public float Time => Loop && Clip.Length > 0
        ? Math.Min((float)(Elapsed % Clip.Length), float.BitDecrement(Clip.Length))
        : Math.Min((float)Elapsed, Clip.Length);

    private double Elapsed => Clock.Real - _zeroAt;

    internal void Refresh() => Volume = Sounds.IsMuted && !KeepsOwnMute ? 0 : _level;

    public void Stop()
    {
        // The device runs a little behind the clock; a sound that is over by the clock may finish its last syllable.
        if (IsPlaying)
        {
            _voice?.Stop();
        }

        _isStopped = true;
    }
}
