using SkiaSharp;

namespace Pelora.Engine.Video;

/// <summary>The pictures of a video from some moment on, decoded a little ahead of the one that is shown.</summary>
internal sealed class PictureStream : IDisposable
{
    private const int PicturesAhead = 6;
    private const double EndMargin = 0.2;

    private readonly SKImageInfo _format;
    private readonly DecoderThread _decoder;
    private readonly double _interval;

    public PictureStream(Ffmpeg ffmpeg, VideoClip clip, VideoInfo info, double fromSeconds)
    {
        _format = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _interval = 1.0 / info.FramesPerSecond;

        // Starting at the very end would give no picture at all.
        NextAt = Math.Clamp(info.Length - EndMargin, 0, fromSeconds);
        var start = NextAt;
        _decoder = new DecoderThread(() => ffmpeg.DecodePictures(clip, info, start), _format.BytesSize, PicturesAhead);
    }

    /// <summary>The moment of the first picture that has not been taken yet.</summary>
    public double NextAt { get; private set; }

    public bool HasBegun { get; private set; }

    public bool IsFinished => _decoder.IsFinished;

    public string? Fault => _decoder.Fault;

    /// <summary>The latest picture that is due at this moment, or null when there is no new one. The caller disposes it.</summary>
    public SKImage? TakeDue(double seconds, bool wait)
    {
        byte[]? latest = null;
        while (NextAt <= seconds && _decoder.TryTake(out var block, wait))
        {
            if (latest is not null)
            {
                _decoder.Recycle(latest);
            }

            latest = block;
            NextAt += _interval;
            HasBegun = true;
        }

        if (latest is null)
        {
            return null;
        }

        var picture = SKImage.FromPixelCopy(_format, latest);
        _decoder.Recycle(latest);
        return picture;
    }

    public void Dispose() => _decoder.Dispose();
}
