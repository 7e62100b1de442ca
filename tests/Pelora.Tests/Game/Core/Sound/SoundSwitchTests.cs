/*
 * Checks how mute buttons, music, doll voices and effects act on one another. The tests put sounds
 * into the app, mostly tap a button, and read what is heard or muted. The mute buttons share one
 * switch, which a relaunch turns on again. Silenced effects still play at volume 0, so one can be
 * listed in Sounds.Playing and yet not be heard.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Tournament;

namespace Pelora.Tests.Game.Core.Sound;

public sealed class SoundSwitchTests : IDisposable
{
    private const string Tune = "Shared/Music/village";

    private readonly TestApp _app = TestApp.Launch(TestApp.BlankScene);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_doll_that_begins_to_speak_cuts_another_short_and_leaves_the_music_alone()
    {
        _app.Show(SoundKit.Music(Tune));
        var first = _app.Show(SoundKit.Line("Boot/hello"));
        var second = _app.Show(SoundKit.Line("Boot/call-a-grown-up"));

        Assert.Equal((false, true, true), (first.IsPlaying, second.IsPlaying, Sounds.IsHeard("village")));
    }

    [Fact]
    public void One_button_mutes_present_and_later_music_and_another_brings_it_back()
    {
        var first = _app.Show(SoundTemplates.MuteButton());
        _app.Show(SoundKit.Music(Tune));
        Assert.True(Sounds.IsHeard("village"));

        _app.Tap(first);
        // This button and the shop tune appear while the sound is off, so they must take up the
        // current state on arrival and not merely react to later taps.
        var second = _app.Show(SoundTemplates.MuteButton().At(0, 0));
        _app.Show(SoundKit.Music("Shared/Music/shop"));
        Assert.False(Sounds.IsHeard("village") || Sounds.IsHeard("shop"));
        Assert.Equal((Icons.SoundOff, Icons.SoundOff), (IconOf(first), IconOf(second)));

        _app.Tap(second);
        Assert.True(Sounds.IsHeard("village") && Sounds.IsHeard("shop"));
        Assert.Equal((Icons.SoundOn, Icons.SoundOn), (IconOf(first), IconOf(second)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Doll_voices_follow_the_switch_only_if_a_parent_has_said_so(bool isGameAudio)
    {
        SettingPlayerPref.IsGameAudio = isGameAudio;
        // One voice exists before the tap and one is made after it, which covers both following a
        // change and starting in the right state. With IsGameAudio false neither may be muted.
        var before = _app.Show(SoundKit.DollVoice());

        _app.Tap(_app.Show(SoundTemplates.MuteButton()));
        var after = _app.Show(SoundKit.DollVoice());

        Assert.Equal((isGameAudio, isGameAudio), (before.Mute, after.Mute));
    }

    [Fact]
    public void With_the_sound_off_taps_and_the_wheels_clicks_are_silent_while_a_dolls_voice_is_still_heard()
    {
        _app.Relaunch("TournamentScene");
        var wheelVoice = TournamentPaths.Voice("wheel").Name;
        _app.WaitUntil(() => Sounds.IsHeard(wheelVoice));

        _app.Tap("Sound");
        _app.Tap("Spin");
        // Finding the clip at volume 0 proves that the tap sound did start; without this, a sound
        // that was never played would pass the IsHeard check below.
        Assert.Contains(Sounds.Playing, playback => playback.Clip == SoundEffects.Tap && playback.Volume == 0);
        _app.Wait(1);

        Assert.Contains(Sounds.Playing, playback => playback.Clip == SoundEffects.WheelTick && playback.Volume == 0);
        Assert.False(Sounds.IsHeard(SoundEffects.Tap.Name) || Sounds.IsHeard(SoundEffects.WheelTick.Name));
        Assert.True(Sounds.IsHeard(wheelVoice));

        // The tap that turns the sound back on must itself be audible, so the switch has to change
        // before that effect's volume counts.
        _app.Tap("Sound");
        Assert.True(Sounds.IsHeard(SoundEffects.Tap.Name));
    }

    [Fact]
    public void A_button_that_was_hidden_still_toggles_once_and_the_next_launch_has_sound()
    {
        var button = _app.Show(SoundTemplates.MuteButton());
        var music = _app.Show(SoundKit.Music(Tune));
        // If showing the button again hooked it up a second time, one tap would toggle twice and
        // leave the music unmuted.
        button.Active = false;
        button.Active = true;

        _app.Tap(button);
        Assert.True(music.Mute);

        _app.Relaunch(TestApp.BlankScene);
        Assert.False(_app.Show(SoundKit.Music(Tune)).Mute);
    }

    private static Sprite? IconOf(Node button) => button.Find<Button>()!.Sprite;
}
