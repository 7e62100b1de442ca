using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Studio.Films;

/// <summary>Takes pictures of the stage and stretches of sound, and has ffmpeg make a small H.264/AAC file of them.</summary>
internal sealed class Recorder : IDisposable
{
    public const int FramesPerSecond = 30;

    private const double SoundFadeSeconds = 0.3;

    // The encoder overshoots the mixer's ceiling, and would clip without this.
    private const string Headroom = "-2dB";
    private const string SilentFile = "silent.mp4";
    private const string JoinedFile = "joined.mp4";

    private static readonly Viewport Window = new(960, 540);

    private readonly string _scratch = Directory.CreateTempSubdirectory("pelora-film-").FullName;
    private readonly Renderer _renderer = new();
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, SKColorType.Rgba8888));
    private readonly MemoryStream _sound = new();
    private Process? _encoder;
    private int _frames;

    public double Seconds => (double)_frames / FramesPerSecond;

    /// <summary>Adds the stage as it stands, with the mixer's output for the length of one frame.</summary>
    public void Add(ReadOnlySpan<float> sound)
    {
        // A fixed number of threads gives the same bytes on any machine, so an unchanged film makes no change to commit.
        _encoder ??= StartFfmpeg(
            $"-f rawvideo -pix_fmt rgba -s {Window.Width}x{Window.Height} -r {FramesPerSecond} -i - " +
            $"-c:v libx264 -preset slow -tune animation -crf 34 -pix_fmt yuv420p -threads 2 {SilentFile}");

        _renderer.Render(_surface.Canvas, Window);
        using var pixels = _surface.PeekPixels();
        _encoder.StandardInput.BaseStream.Write(pixels.GetPixelSpan());
        _sound.Write(MemoryMarshal.AsBytes(sound));
        _frames++;
    }

    /// <summary>Joins picture and sound; the file is replaced only once the new one is whole.</summary>
    public void Save(string file)
    {
        Finish(_encoder ?? throw new InvalidOperationException("Nothing was filmed: roll the camera and let some time pass."));

        var fade = FormattableString.Invariant($"afade=out:st={Math.Max(0, Seconds - SoundFadeSeconds):F2}:d={SoundFadeSeconds}");
        using var joiner = StartFfmpeg(
            $"-f f32le -ar {Mixer.SampleRate} -ac {Mixer.Channels} -i - -i {SilentFile} -c:v copy " +
            $"-af pan=mono|c0=c0,volume={Headroom},{fade} -c:a aac -ar 22050 -b:a 32k -movflags +faststart -bitexact {JoinedFile}");
        _sound.WriteTo(joiner.StandardInput.BaseStream);
        Finish(joiner);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.Move(Path.Combine(_scratch, JoinedFile), file, overwrite: true);
    }

    public void Dispose()
    {
        _encoder?.Kill();
        _encoder?.WaitForExit();
        _encoder?.Dispose();
        _surface.Dispose();
        _renderer.Dispose();
        Directory.Delete(_scratch, recursive: true);
    }

    private Process StartFfmpeg(string options) => Process.Start(new ProcessStartInfo("ffmpeg", $"-v error {options}")
    {
        WorkingDirectory = _scratch,
        RedirectStandardInput = true,
    })!;

    private static void Finish(Process ffmpeg)
    {
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            throw new IOException($"ffmpeg ended with code {ffmpeg.ExitCode}.");
        }
    }
}
