using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelora.Tests.Engine.Audio;

/// <summary>Sounds and videos whose every moment is known, made by ffmpeg once per test run.</summary>
internal static class TestMedia
{
    private static readonly ConcurrentDictionary<string, Lazy<string>> Made = [];

    /// <summary>Six seconds of 22 kHz mono at half scale, whose pitch is 200 Hz in the first second and 200 Hz more in each next.</summary>
    public static string Steps => Make("steps.ogg", "-f lavfi -i aevalsrc=0.5*sin(2*PI*200*(1+floor(t))*t):s=22050:d=6 -c:a libvorbis");

    /// <summary>Half a second of 440 Hz at half scale, on the left only.</summary>
    public static string Beep => Make("beep.ogg", "-f lavfi -i aevalsrc=0.5*sin(2*PI*440*t)|0:s=48000:d=0.5 -c:a libvorbis");

    /// <summary>A second each of red, green and blue, over a tone.</summary>
    public static string Film => Make("film.mp4",
        "-filter_complex color=red:64x36:d=1[r];color=lime:64x36:d=1[g];color=blue:64x36:d=1[b];[r][g][b]concat=3;" +
        "aevalsrc=0.5*sin(2*PI*440*t):d=3 -pix_fmt yuv420p -movflags faststart");

    private static string Make(string name, string arguments) => Made.GetOrAdd(name, _ => new Lazy<string>(() =>
    {
        var path = Path.Combine(AppContext.BaseDirectory, name);
        using var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-y", .. arguments.Split(' '), path]);
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return path;
    })).Value;
}
