/*
 * Turns the prober's JSON report on a clip into the size and pace at which its pictures are
 * decoded. Read refuses a clip without a picture or a length, shrinks the size to the limits and
 * leaves the pace to Pace. Number gives 0 for missing or unreadable text, which Read rejects as a
 * length and Pace replaces with the default.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Pelora.Engine.Video;

/// <summary>What a video holds, and the size and pace at which it is decoded.</summary>
internal sealed record VideoInfo(double Length, int Width, int Height, int FramesPerSecond, bool HasSound)
{
    private const double MaxWidth = 1280;
    private const double MaxHeight = 720;
    private const int MaxFramesPerSecond = 30;

    /// <summary>Asks the prober and waits for its answer, so not for the main thread.</summary>
    /// <exception cref="InvalidDataException">The clip is not a video of known length.</exception>
    public static VideoInfo Read(Ffmpeg ffmpeg, VideoClip clip, CancellationToken cancellation)
    {
        using var prober = ffmpeg.Probe(clip);
        // Killing the prober ends its output, so a blocked read returns. The registration is
        // disposed before the prober, so a late cancellation cannot reach a disposed process.
        using var killOnCancel = cancellation.Register(prober.Kill);
        var text = new StreamReader(prober.Output).ReadToEnd();
        prober.EnsureSuccess(forgiveComplaints: true);

        var report = JsonNode.Parse(text);
        var streams = report?["streams"]?.AsArray() ?? [];
        var picture = streams.FirstOrDefault(stream => (string?)stream?["codec_type"] == "video");
        var (width, height) = ((int?)picture?["width"] ?? 0, (int?)picture?["height"] ?? 0);
        var length = Number((string?)report?["format"]?["duration"]);
        if (width <= 0 || height <= 0 || length <= 0)
        {
            throw new InvalidDataException("It has no picture or no length.");
        }

        // One factor for both sides keeps the proportions, and the cap of 1 keeps small videos
        // from growing: 1080 by 1920 gives 0.375, so 405 by 720.
        var scale = Math.Min(1, Math.Min(MaxWidth / width, MaxHeight / height));
        return new VideoInfo(
            length, (int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale), Pace((string?)picture!["avg_frame_rate"]),
            HasSound: streams.Any(stream => (string?)stream?["codec_type"] == "audio"));
    }

    /// <summary>
    /// "24000/1001" is about 23.98 and becomes 24. "60/1" is above the limit and "0/0" is not a
    /// number, which fails both comparisons, so both give 30.
    /// </summary>
    private static int Pace(string? fraction) =>
        fraction?.Split('/') is [var frames, var seconds]
        && Number(frames) / Number(seconds) is >= 1 and < MaxFramesPerSecond and var pace
            ? (int)Math.Round(pace)
            : MaxFramesPerSecond;

    private static double Number(string? text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
