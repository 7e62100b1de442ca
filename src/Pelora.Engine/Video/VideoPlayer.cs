using System.ComponentModel;
using System.Text.Json;
using Pelora.Engine.Audio;

namespace Pelora.Engine.Video;

/// <summary>
/// Shows a video, fitted inside the node's rectangle and timed by the engine's real clock. It stops when its node is
/// deactivated. A video that cannot be played is logged and counts as ended.
/// </summary>
public sealed class VideoPlayer : Graphic
{
    private const float PatienceSeconds = 30;

    private readonly Lifecycle _lifecycle;
    private VideoSession? _session;
    private int _preparations;
    private bool _isPlayAsked;
    private double _time;

    public VideoPlayer(string? name = null)
        : base(name)
    {
        Sound = Add(new AudioSource());
        _lifecycle = Add(new Lifecycle { Enable = Start, Frame = Advance, Disable = Shut });
    }

    /// <summary>Raised once each time that playing reaches the end, or gives up.</summary>
    public event Action? Ended;

    /// <summary>Setting it prepares the video; if <see cref="Play"/> has been called, it starts once prepared.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Release();
            Prepare().Forget();
        }
    }

    /// <summary>The source that the sound goes through, so that its mute and volume apply: at first the player's own.</summary>
    public AudioSource Sound { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying => _isPlayAsked && _session is not null;

    /// <summary>In seconds; 0 until prepared.</summary>
    public float Length => (float)(_session?.Info.Length ?? 0);

    /// <summary>Seconds into the video. Setting it seeks.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            // A progress bar that follows the video hands the same position back.
            if (value != Time)
            {
                _time = Math.Clamp(value, 0, _session?.Info.Length ?? double.MaxValue);
                _session?.Interrupt();
            }
        }
    }

    /// <summary>Goes on from where the video is, or from its beginning once it has ended.</summary>
    public void Play()
    {
        if (!_isPlayAsked && _time >= _session?.Info.Length)
        {
            Time = 0;
        }

        _isPlayAsked = true;
    }

    public void Pause()
    {
        _isPlayAsked = false;
        _session?.Silence();
    }

    public void Stop()
    {
        Pause();
        Time = 0;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_session?.PictureAt(_time) is { } picture)
        {
            var size = new Vec2(picture.Width, picture.Height);
            painter.DrawImage(picture, Rect.Around(LocalRect.Centre, size * MathF.Min(Size.X / size.X, Size.Y / size.Y)), Color);
        }
    }

    private void Start()
    {
        _isPlayAsked |= PlayOnEnable;
        Prepare().Forget();
    }

    private async Task Prepare()
    {
        if (Clip is not { } clip || !_lifecycle.IsRunning)
        {
            return;
        }

        var preparation = ++_preparations;
        var ffmpeg = RunState.Of<Ffmpeg>();
        try
        {
            var info = await Io.Run(cancellation => Task.FromResult(VideoInfo.Read(ffmpeg, clip, cancellation)), PatienceSeconds);
            if (preparation == _preparations)
            {
                _session = new VideoSession(ffmpeg, clip, info);
                IsPrepared = true;
            }
        }
        catch (Exception fault) when (fault is Win32Exception or IOException or InvalidDataException or JsonException)
        {
            if (preparation == _preparations)
            {
                GiveUp(fault.Message);
            }
        }
    }

    private void Advance()
    {
        if (_session is { } session)
        {
            _time = session.Advance(_time, _isPlayAsked, Sound);
            if (session.Fault is { } fault)
            {
                GiveUp(fault);
            }
        }

        if (_isPlayAsked && IsPrepared && _time >= (_session?.Info.Length ?? 0))
        {
            Pause();
            Ended?.Invoke();
        }
    }

    private void GiveUp(string reason)
    {
        Log.Error($"The video {Clip} cannot be played: {reason}");
        Release();
        IsPrepared = true;
    }

    private void Shut()
    {
        _isPlayAsked = false;
        Release();
    }

    private void Release()
    {
        _preparations++;
        _session?.Dispose();
        _session = null;
        _time = 0;
        IsPrepared = false;
    }
}
