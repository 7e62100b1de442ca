using Pelora.Engine.Audio;
using SkiaSharp;

namespace Pelora.Engine.Video;

/// <summary>
/// Keeps the picture and the sound of one prepared video at the player's position. In a live run the position waits when
/// the decoder falls behind. Under a hand-stepped clock it never waits, and pictures are decoded only if they are drawn.
/// </summary>
internal sealed class VideoSession(Ffmpeg ffmpeg, VideoClip clip, VideoInfo info) : IDisposable
{
    private const double LongestLag = 0.4;
    private const double LongestCatchUp = 1;

    private readonly bool _isLive = Runtime.Current.Options.IsLive;
    private readonly AudioClip _sound = new(clip.Name, (float)info.Length, from => new VideoSoundReader(ffmpeg, clip, from));
    private AudioSource? _sounding;
    private PictureStream? _pictures;
    private SKImage? _picture;
    private bool _isMoving;

    public VideoInfo Info => info;

    /// <summary>Why there will be no more pictures, once those that were decoded have been shown.</summary>
    public string? Fault => _pictures is { IsFinished: true } ? _pictures.Fault : null;

    /// <summary>Runs one frame and returns the new position.</summary>
    public double Advance(double time, bool isPlaying, AudioSource sound)
    {
        time = Math.Min(_isMoving ? time + Clock.RealDelta : time, info.Length);
        if (_isLive)
        {
            TakePicture(time);
        }

        if (!isPlaying || (_isLive && IsStarved(time)))
        {
            Silence();
        }
        else if (!_isMoving)
        {
            _isMoving = true;
            StartSound(sound, time);
        }

        return time;
    }

    public SKImage? PictureAt(double time)
    {
        if (!_isLive)
        {
            if (time > _pictures?.NextAt + LongestCatchUp)
            {
                ClosePictures();
            }

            TakePicture(time);
        }

        return _picture;
    }

    /// <summary>Stops the sound and the position until the next frame that plays.</summary>
    public void Silence()
    {
        // The source may be shared, and by now be playing something else.
        if (_sounding?.Clip == _sound)
        {
            _sounding.Clip = null;
        }

        _sounding = null;
        _isMoving = false;
    }

    /// <summary>For a seek: decoding starts afresh, and the old picture stays up until a new one is there.</summary>
    public void Interrupt()
    {
        Silence();
        ClosePictures();
    }

    public void Dispose()
    {
        Interrupt();
        _picture?.Dispose();
    }

    // Once held, the position stays held until the decoder has caught up altogether.
    private bool IsStarved(double time) =>
        _pictures is { IsFinished: false } pictures && (!pictures.HasBegun || pictures.NextAt + (_isMoving ? LongestLag : 0) < time);

    private void StartSound(AudioSource source, double time)
    {
        if (info.HasSound)
        {
            _sounding = source;
            source.Clip = _sound;
            source.Loop = false;
            source.Time = (float)time;
            source.Play();
        }
    }

    private void TakePicture(double time)
    {
        _pictures ??= new PictureStream(ffmpeg, clip, info, time);
        if (_pictures.TakeDue(time, wait: !_isLive) is { } picture)
        {
            _picture?.Dispose();
            _picture = picture;
        }
    }

    private void ClosePictures()
    {
        _pictures?.Dispose();
        _pictures = null;
    }
}
