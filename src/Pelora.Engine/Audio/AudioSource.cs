namespace Pelora.Engine.Audio;

/// <summary>Plays one clip at a time, in real time, for as long as it is enabled and its node is active.</summary>
public sealed class AudioSource : Component
{
    // A progress bar that follows the sound hands the same position back every frame; that must not restart the decoder.
    private const float SmallestSeek = 0.001f;

    private Playback? _playback;
    private float _resumeAt;
    private bool _wasEnabled;
    private bool _isPlayAsked;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
            {
                _playback!.Loop = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _playback?.Level = HeardVolume;
        }
    } = 1;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _playback?.Level = HeardVolume;
        }
    }

    /// <summary>Whether <see cref="Sounds.IsMuted"/> leaves this source to its own <see cref="Mute"/>, as a voice with a rule of its own.</summary>
    public bool KeepsOwnMute
    {
        get;
        set
        {
            field = value;
            _playback?.KeepsOwnMute = value;
        }
    }

    public bool IsPlaying => _playback is { IsPlaying: true };

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; it stays at the clip's length once that has played out. Setting it seeks.</summary>
    public float Time
    {
        get => _playback?.Time ?? _resumeAt;
        set
        {
            var position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (Math.Abs(position - Time) < SmallestSeek)
            {
                return;
            }

            var wasPlaying = IsPlaying;
            HaltAt(position);
            if (wasPlaying)
            {
                Begin();
            }
        }
    }

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Goes on from where the clip was paused or set to; one that is playing or has played out starts again.</summary>
    public void Play()
    {
        HaltAt(_resumeAt < Clip?.Length ? _resumeAt : 0);
        IsPaused = false;
        if (IsRunning)
        {
            Begin();
        }
        else
        {
            // Other components of a new tree may ask before this one has had its turn to be enabled.
            _isPlayAsked = !_wasEnabled || Node.IsActiveOnStage && Enabled;
        }
    }

    /// <summary>Plays this clip from its beginning in place of the current one.</summary>
    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        Play();
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            HaltAt(Time);
            IsPaused = true;
        }
    }

    /// <summary>Undoes <see cref="Pause"/>; does nothing to a source that is not paused.</summary>
    public void Resume()
    {
        if (IsPaused)
        {
            Play();
        }
    }

    public void Stop()
    {
        HaltAt(0);
        IsPaused = false;
        _isPlayAsked = false;
    }

    protected override void OnEnable()
    {
        _wasEnabled = true;
        if (PlayOnEnable || _isPlayAsked)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Begin()
    {
        _playback = Clip is null ? null : Sounds.Start(Clip, _resumeAt, HeardVolume, Loop, KeepsOwnMute);
        _resumeAt = 0;
    }

    private void HaltAt(float position)
    {
        _playback?.Stop();
        _playback = null;
        _resumeAt = position;
    }
}
