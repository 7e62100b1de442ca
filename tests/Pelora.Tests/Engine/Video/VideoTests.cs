/*
 * Plays short videos and checks the picture, the sound and the Ended event. Player builds a player
 * that starts by itself and counts its endings in _endings, which begins at zero because xUnit
 * makes a new instance for each case. The film lasts three seconds and goes from red through green
 * to blue, so the colour that Picture reads tells the position. Tests with a TestApp move its
 * clock with Wait; the live ones step a Runtime by hand through Prepare and RunUntil, since the
 * decoder then works in real time.
 */
using System.Runtime.Versioning;
using Microsoft.AspNetCore.Http;
using Pelora.Engine.Video;
using Pelora.Tests.Engine.Audio;
using SkiaSharp;

namespace Pelora.Tests.Engine.Video;

public sealed class VideoTests
{
    private const string Red = "red";
    private const string Green = "green";
    private const string Blue = "blue";

    private int _endings;

    [Fact]
    public void The_picture_follows_the_clock_through_pause_and_seek_and_the_end_comes_once()
    {
        using var app = TestApp.Empty();
        var player = app.Show(Player(VideoClip.FromFile(TestMedia.Film)));
        Assert.Equal((3, Red), (MathF.Round(player.Length), Picture()));

        app.Wait(1.5f);
        player.Pause();
        app.Wait(5);
        Assert.Equal(Green, Picture());
        Assert.Empty(Sounds.Playing);

        player.Time = 0.5f;
        // No frame is run between the seek and this look, so the new picture has to be there
        // without one.
        Assert.Equal(Red, Picture());
        player.Play();
        // From 0.5 of 3 seconds, 2.5 remain; the range leaves room for the length of a frame.
        Assert.InRange(app.WaitUntil(() => _endings > 0), 2.45f, 2.6f);
        app.Wait(1);
        Assert.Equal((1, false, Blue), (_endings, player.IsPlaying, Picture()));
    }

    [Fact]
    public void A_stream_asked_to_play_before_it_has_an_address_sounds_through_the_given_source_until_it_is_destroyed()
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        var film = File.ReadAllBytes(TestMedia.Film);
        app.Server.Script("film.mp4", (context, _) => Results.Bytes(film, enableRangeProcessing: true).ExecuteAsync(context));
        // Muted, the source still has to keep time with the player, so its position and its being
        // heard are checked apart.
        var source = app.Show(new Node()).Add(new AudioSource { Mute = true });
        var player = app.Show(Player(null));
        player.Sound = source;

        // The player was told to play while its clip was null, so playing has to begin when the
        // clip arrives.
        player.Clip = VideoClip.FromUrl(app.Server.Address + "film.mp4");
        app.Wait(1.5f);
        Assert.Equal(Green, Picture());
        Assert.Equal(player.Time, source.Time, 0.02f);
        Assert.False(Sounds.IsHeard("film"));
        source.Mute = false;
        Assert.True(Sounds.IsHeard("film"));

        // The source sits on a node of its own and outlives the player, so it falls silent only if
        // the player's end stops it.
        player.Destroy();
        app.Step();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// FILM and SERVER/ are filled in below. The film does play when opened with FromFile, so what
    /// is refused is the way to it: the first four are no web addresses, and the others lead to a
    /// redirect to a local file, a playlist that names one, and a path with no reply scripted.
    /// </summary>
    [Theory]
    [InlineData("file://FILM")]
    [InlineData("FILM")]
    [InlineData("concat:FILM")]
    [InlineData("-version")]
    [InlineData("SERVER/to-file")]
    [InlineData("SERVER/list.m3u8")]
    [InlineData("SERVER/missing.mp4")]
    public void An_address_that_is_no_web_video_is_logged_and_counts_as_ended(string address)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        app.Server.Script("to-file", (context, _) => Results.Redirect("file://" + TestMedia.Film).ExecuteAsync(context));
        app.Server.Reply("list.m3u8", 200, $"#EXTM3U\n#EXT-X-TARGETDURATION:3\n#EXTINF:3,\nfile://{TestMedia.Film}\n#EXT-X-ENDLIST\n");

        AssertGivesUp(app, VideoClip.FromUrl(address.Replace("FILM", TestMedia.Film).Replace("SERVER/", app.Server.Address)));
    }

    [Fact]
    public void A_file_that_is_no_video_is_logged_and_counts_as_ended()
    {
        using var app = TestApp.Empty();
        AssertGivesUp(app, VideoClip.FromFile(TestMedia.Beep));
    }

    [Fact]
    public void Without_ffmpeg_a_video_is_logged_and_counts_as_ended()
    {
        using var app = TestApp.Empty();
        RunState.Of<Ffmpeg>().Prober = "no-such-program";
        AssertGivesUp(app, VideoClip.FromFile(TestMedia.Film));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void In_a_live_run_the_position_waits_for_the_decoder_and_the_sound_reaches_the_mixer()
    {
        using var runtime = new Runtime(new RuntimeOptions(Path.GetTempPath()) { IsLive = true });
        var mixer = RunState.Of<Mixer>();

        // As slow as a loaded machine can make it; the player's patience is counted on the clock, not in frames.
        RunState.Of<Ffmpeg>().Prober = SlowProber();
        var player = Stage.Scene.Add(Player(VideoClip.FromFile(TestMedia.Film)));
        Prepare(runtime, player);

        // The clock runs far ahead of real time, so only waiting keeps the picture with the position.
        RunUntil(() => player.Time > 1.5f, () => runtime.Frame(0.05f));
        Assert.Equal(Green, Picture());

        var samples = new float[2];
        // Frame(0) lets the sound start without moving the clock, so the film does not run on
        // meanwhile.
        RunUntil(() => player.Sound.IsPlaying, () => runtime.Frame(0));
        RunUntil(() => samples[0] > 0.1f, () => mixer.Mix(samples));
        RunUntil(() => _endings == 1, () => runtime.Frame(0.05f));
    }

    [Fact]
    public void In_a_live_run_a_video_that_is_cut_short_is_logged_and_ends()
    {
        var film = File.ReadAllBytes(TestMedia.Film);
        var cut = TestMedia.Film + ".cut";
        File.WriteAllBytes(cut, film[..(film.Length / 2)]);
        using var runtime = new Runtime(new RuntimeOptions(Path.GetTempPath()) { IsLive = true });
        var log = new List<LogEntry>();
        // Subscribed before the player exists, so an error from opening the clip would be counted
        // too and break the single entry expected below.
        Log.Written += log.Add;
        Prepare(runtime, Stage.Scene.Add(Player(VideoClip.FromFile(cut))));

        RunUntil(() => _endings == 1, () => runtime.Frame(0.05f));

        Assert.Equal(LogType.Error, Assert.Single(log).Type);
    }

    private VideoPlayer Player(VideoClip? clip)
    {
        var player = new VideoPlayer { Size = Screen.Size, Clip = clip, PlayOnEnable = true };
        player.Ended += () => _endings++;
        return player;
    }

    private void AssertGivesUp(TestApp app, VideoClip clip)
    {
        app.Show(Player(clip));
        // Played through, the film would take three seconds, so an ending within 0.2 means that
        // the player gave up.
        app.Wait(0.2f);

        Assert.Equal(1, _endings);
        Assert.True(app.HasLogged("cannot be played"));
    }

    [UnsupportedOSPlatform("windows")]
    private static string SlowProber()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "slow-ffprobe");
        // exec hands over to the real ffprobe with the arguments unchanged, so its output and exit
        // code come back as usual, only two seconds late.
        File.WriteAllText(path, "#!/bin/sh\nsleep 2\nexec ffprobe \"$@\"\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    // The prober's answer is awaited before the clock moves, which races ahead of real time and would otherwise run
    // through the player's patience on a slow machine.
    private static void Prepare(Runtime runtime, VideoPlayer player)
    {
        do
        {
            runtime.Frame(0);
        }
        while (!player.IsPrepared && Io.WaitUntilIdle(Timeout.InfiniteTimeSpan));
    }

    // Steps as long as the decoder has more to give: only the video's end stops it short. No clock limits it, because a
    // loaded machine only makes the decoder slower; one that hangs is caught by the test run's hang detector.
    private void RunUntil(Func<bool> condition, Action step)
    {
        // The condition is tested first, so waiting for _endings == 1 succeeds before the check
        // below can fail. The pause gives the decoder real time between steps.
        for (; !condition(); Thread.Sleep(1))
        {
            Assert.True(_endings == 0, "The video ended before it got there.");
            step();
        }
    }

    private static string Picture()
    {
        using var shot = SKBitmap.Decode(Renderer.CapturePng(new Viewport(32, 18)));
        // A channel above 200 decides, which leaves room for colours shifted by compression. Any
        // other pixel comes back as text, so a failed check shows it.
        return shot.GetPixel(16, 9) switch
        {
            { Red: > 200 } => Red,
            { Green: > 200 } => Green,
            { Blue: > 200 } => Blue,
            var other => other.ToString(),
        };
    }
}
