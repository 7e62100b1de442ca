/*
 * Builds command lines for the prober and the decoder and returns each as a running process with
 * redirected output. The two decoding methods supply only their output options; Decode adds the
 * seek and input, and Start launches every program.
 */
using System.Diagnostics;
using System.Globalization;

namespace Pelora.Engine.Video;

/// <summary>Starts the ffmpeg programs on a clip: directly, never through a shell.</summary>
public sealed class Ffmpeg
{
    public string Decoder { get; set; } = "ffmpeg";

    public string Prober { get; set; } = "ffprobe";

    internal FfmpegProcess Probe(VideoClip clip) => Start(Prober, clip,
        [.. clip.InputArguments(), "-show_entries", "format=duration:stream=codec_type,width,height,avg_frame_rate", "-of", "json"]);

    /// <summary>
    /// Raw RGBA has no headers, so a reader must cut it by size: 640 by 360 makes 921,600 bytes a
    /// picture.
    /// </summary>
    internal FfmpegProcess DecodePictures(VideoClip clip, VideoInfo info, double fromSeconds) => Decode(clip, fromSeconds,
        ["-an", "-vf", FormattableString.Invariant($"fps={info.FramesPerSecond},scale={info.Width}:{info.Height}"),
         "-pix_fmt", "rgba", "-f", "rawvideo"]);

    internal FfmpegProcess DecodeSound(VideoClip clip, double fromSeconds, int channels, int sampleRate) =>
        Decode(clip, fromSeconds, ["-vn", "-ac", Text(channels), "-ar", Text(sampleRate), "-f", "f32le"]);

    /// <summary>
    /// Order matters to ffmpeg: -ss ahead of the input seeks there, and output options must precede
    /// pipe:1, its standard output.
    /// </summary>
    private FfmpegProcess Decode(VideoClip clip, double fromSeconds, string[] output) =>
        Start(Decoder, clip, ["-nostdin", "-threads", "2", "-ss", Text(fromSeconds), .. clip.InputArguments(), .. output, "pipe:1"]);

    private static FfmpegProcess Start(string program, VideoClip clip, string[] arguments)
    {
        var start = new ProcessStartInfo(program, ["-v", "error", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        // Changes only the child's environment, so a local clip is not requested through an
        // inherited proxy.
        if (clip.IsOnThisMachine)
        {
            start.Environment.Remove("http_proxy");
        }

        return new FfmpegProcess(Process.Start(start)!);
    }

    /// <summary>
    /// Keeps a decimal point in every culture, to three places: 12.3456 becomes 12.346.
    /// </summary>
    private static string Text(double number) => number.ToString("0.###", CultureInfo.InvariantCulture);
}
