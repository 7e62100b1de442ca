/*
 * Checks clips, sources and one-shot sounds in two ways. Without a mixer, stepping the runtime
 * moves a source's position, and the tests read its time and state. Tests of the sound itself
 * first call RunState.Of<Mixer>(), then take samples from the mixer with Pull, as a device would,
 * and measure their peak or pitch. The media come from TestMedia, whose pitch and loudness are
 * known at every moment.
 */
using Pelora.Tests.Engine.Delivery;

namespace Pelora.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions(Path.GetTempPath()));
    private readonly AudioClip _steps = AudioClip.FromFile(TestMedia.Steps);
    private readonly AudioClip _beep = AudioClip.FromBytes("Shared/Effects/beep.ogg", File.ReadAllBytes(TestMedia.Beep));
    private readonly List<LogEntry> _log = [];

    public AudioTests() => Log.Written += _log.Add;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_clip_knows_its_name_and_length_and_other_data_is_refused()
    {
        Assert.Equal(("steps", 6f), (_steps.Name, _steps.Length));
        Assert.Equal(("beep", 0.5f), (_beep.Name, _beep.Length));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("empty", []));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("noise", new byte[500]));

        // Unlike FromBytes, loading by name does not throw on failure: it logs the exception and
        // gives a clip of no length.
        Assert.Equal(0, AudioClip.Load("No/Such/clip").Length);
        Assert.Equal(LogType.Exception, Assert.Single(_log).Type);
    }

    [Fact]
    public void With_no_device_the_position_follows_real_time_through_pause_seek_and_the_end()
    {
        // With the game's clock held, real time is all that can move the position.
        Clock.Scale = 0;
        var source = Playing(_steps);
        _runtime.Frame(1);
        source.Pause();
        _runtime.Frame(10);
        Assert.Equal((1f, false), (source.Time, source.IsPlaying));

        source.Play();
        _runtime.Frame(1);
        Assert.Equal(2, source.Time);

        source.Time = 5;
        _runtime.Frame(3);
        // Three seconds from 5 would pass the end, so the position stops at the clip's length;
        // playing again from there starts at 0.
        Assert.Equal((6f, false), (source.Time, source.IsPlaying));

        source.Play();
        Assert.Equal((0f, true), (source.Time, source.IsPlaying));
    }

    [Fact]
    public void A_loop_that_is_switched_off_finishes_its_round()
    {
        var source = Playing(_steps, loop: true);
        // Fourteen seconds are two rounds of six and 2 seconds of a third, so 3 more give 5 and
        // the round ends a second later.
        _runtime.Frame(14);
        source.Loop = false;
        _runtime.Frame(3);
        Assert.Equal((5f, true), (source.Time, source.IsPlaying));

        _runtime.Frame(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_stops_with_its_node_and_a_one_shot_does_not()
    {
        var source = Playing(_steps);
        Sounds.Play(_beep);

        source.Node.Destroy();
        _runtime.Frame(0.1f);

        Assert.Equal(_beep, Assert.Single(Sounds.Playing).Clip);
    }

    [Theory]
    [InlineData(0.002f, 200)]
    [InlineData(1.2f, 400)]
    [InlineData(3.5f, 800)]
    [InlineData(5.7f, 1200)]
    public void The_device_gets_the_sound_of_the_moment_sought_at_its_true_pitch(float moment, int hertz)
    {
        RunState.Of<Mixer>();
        Playing(_steps).Time = moment;

        // The moment 1.2 lies in the clip's second second, which sounds at 400 Hz. None of the
        // moments is within 0.2 seconds of a change of pitch, so one tone fills the samples.
        Assert.InRange(Pitch(Pull(0.2f)), hertz - 10, hertz + 10);
    }

    [Fact]
    public void Volume_mute_and_stop_reach_the_device_and_a_loop_has_no_gap()
    {
        RunState.Of<Mixer>();
        var source = Playing(_beep, loop: true);
        var looped = Pull(1.3f);
        // The pull crosses the half-second seam twice, and a gap there would show as a quiet
        // stretch. The last stretch is left out since it may be too short to hold a peak.
        Assert.All(Left(looped).Chunk(110).SkipLast(1), stretch => Assert.InRange(stretch.Max(), 0.4f, 0.6f));
        // Odd samples are the right channel, on which the beep is silent.
        Assert.InRange(looped.Where((_, i) => i % 2 == 1).Max(), 0, 0.02f);

        source.Volume = 0.5f;
        // Half volume on a sound of half scale gives a peak of 0.25.
        Assert.InRange(SettledPeak(), 0.22f, 0.28f);
        source.Mute = true;
        Assert.Equal(0, SettledPeak());
        source.Mute = false;
        Assert.InRange(SettledPeak(), 0.22f, 0.28f);
        source.Stop();
        Assert.Equal(0, SettledPeak());
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        RunState.Of<Mixer>();
        for (var i = 0; i < 8; i++)
        {
            Sounds.Play(_beep);
        }

        // Eight beeps of 0.5 in step would add up to 4, so the mixer has to hold the sum below 1.
        Assert.InRange(Pull(0.3f).Max(Math.Abs), 0.9f, 0.96f);
    }

    [Fact]
    public void A_clip_that_cannot_be_decoded_is_logged_and_the_others_play_on()
    {
        RunState.Of<Mixer>();
        var damaged = File.ReadAllBytes(TestMedia.Steps);
        // The start of the file stays whole, so the clip is accepted and fails only when it is
        // decoded.
        Array.Clear(damaged, 100, 2000);
        Sounds.Play(AudioClip.FromBytes("damaged", damaged));
        Sounds.Play(_beep);

        Assert.InRange(Pitch(Pull(0.2f)), 430, 450);
        _runtime.Frame(0.2f);
        Assert.Contains("damaged", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_clip_that_holds_more_than_its_pages_claim_ends_where_they_say(float claimed)
    {
        RunState.Of<Mixer>();
        var steps = File.ReadAllBytes(TestMedia.Steps);
        var clip = AudioClip.FromBytes("claims", HostileMedia.Claiming(steps, claimed, sampleRate: 22_050));
        Sounds.Play(clip);

        var heard = Left(Pull(claimed + 0.5f));
        // The left channel has one sample per frame, so this is the index where the claimed length
        // ends; the checks keep 100 samples clear of it on both sides.
        var end = (int)(claimed * Mixer.SampleRate);
        Assert.InRange(heard[(end - 2000)..(end - 100)].Max(), 0.4f, 0.6f);
        Assert.Equal(0, heard[(end + 100)..].Max(Math.Abs));
    }

    /// <summary>
    /// The node joins the scene first, so the source is enabled, and starts to play, as it is
    /// added.
    /// </summary>
    private static AudioSource Playing(AudioClip clip, bool loop = false) =>
        Stage.Scene.Add(new Node()).Add(new AudioSource { Clip = clip, Loop = loop, PlayOnEnable = true });

    /// <summary>
    /// Needs a mixer in the run state. Samples are interleaved, so the buffer holds one per channel
    /// for every frame, and the next pull goes on where this one ended.
    /// </summary>
    private static float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        RunState.Get<Mixer>().Mix(samples);
        return samples;
    }

    /// <summary>
    /// Discards the first 0.02 seconds, in which a change of volume may still be settling; the 0.05
    /// after that hold 22 waves of the beep, enough to meet its peak.
    /// </summary>
    private static float SettledPeak()
    {
        Pull(0.02f);
        return Pull(0.05f).Max(Math.Abs);
    }

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    /// <summary>
    /// Counts the upward crossings of zero per second: 88 in 0.2 seconds are 440 Hz. One crossing
    /// more or less shifts the result by 5 Hz, within the tolerance of 10.
    /// </summary>
    private static float Pitch(float[] stereo)
    {
        var left = Left(stereo);
        return left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }) * (float)Mixer.SampleRate / left.Length;
    }
}
