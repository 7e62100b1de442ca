/*
 * Checks the voices that welcome a child to the village and the survey offered to parents over
 * them. SoundHandler hushes and restores the voices, HomeWelcomeSoundManager picks a clip whenever
 * its node becomes active, and the survey popup must hush on opening and restore on closing. The
 * survey depends on a stored visit count, which SetEarlierVisits writes before the village loads.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Home.Welcome;

namespace Pelora.Tests.Game.Home;

public class WelcomeTests
{
    private const string Village = "StartScene";

    [Fact]
    public void The_first_hint_follows_the_welcome_and_one_restore_undoes_two_mutes()
    {
        using var app = TestApp.Launch(Village);
        var handler = Stage.Require<SoundHandler>();
        // WaitUntil returns the seconds waited, so the hint began only after the whole launch clip
        // could have played.
        Assert.True(app.WaitUntil(() => Sounds.IsHeard("village-1")) > AudioClip.Load("Home/Welcome/launch").Length);

        handler.StopWelcomeSound!();
        // Stopping twice leaves the music at 0.5, not 0.25, and a single play restores it: hushing
        // is a state, not a count.
        handler.StopWelcomeSound();
        Assert.False(Sounds.IsHeard("village-1"));
        Assert.Equal(0.5f, handler.backgroundSound.Volume);

        handler.PlayWelcomeSound!();
        Assert.Equal(1, handler.backgroundSound.Volume);
        Assert.True(handler.welcomeSounds.All(source => source.Enabled));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_place_says_its_first_welcome_and_then_each_other_one_before_any_repeats(int clips)
    {
        using var app = TestApp.Empty();
        var source = new AudioSource();
        List<AudioClip> all = [.. Enumerable.Range(1, clips).Select(n => AudioClip.Load($"Home/Welcome/village-{n}"))];
        var place = new Node { Tag = "Somewhere", Active = false }.With(source, new HomeWelcomeSoundManager { allClips = all });
        app.Show(place);

        List<AudioClip> heard = [];
        // One visit more than there are clips: with 4 clips, the first four must differ and the
        // fifth must still play something. With 1 clip, the same one plays twice.
        for (var visit = 0; visit <= clips; visit++)
        {
            place.Active = true;
            Assert.True(source.IsPlaying);
            heard.Add(source.Clip!);
            place.Active = false;
        }

        Assert.Same(all[0], heard[0]);
        Assert.Equal(clips, heard.Take(clips).Distinct().Count());
    }

    [Theory]
    [InlineData(true, true, ProgressionStatus.Complete)]
    [InlineData(true, false, ProgressionStatus.Fail)]
    [InlineData(false, false, ProgressionStatus.Fail)]
    public void The_survey_is_offered_once_and_either_answer_brings_the_voices_back(bool taps, bool accepts, ProgressionStatus outcome)
    {
        // The launch itself counts as a visit, so storing one less than FirstVisit makes this the
        // first visit with an offer.
        using var app = TestApp.Launch(Village, _ => SetEarlierVisits(SurveyOffer.FirstVisit - 1));
        List<ProgressionStatus?> reported = [];
        // Other events are noted as null and filtered out below, which leaves just the survey's
        // own statuses in order.
        Analytics.Sent += sent => reported.Add(sent.Name == ParentPopupManager.ProgressKey ? sent.Status : null);
        app.WaitFor<ParentPopup>();
        Assert.True(Stage.Require<SoundHandler>().IsHushed);

        if (taps)
        {
            // A child who taps it meets the parents' question, and closing that declines the survey.
            app.Tap("Ok");
            Assert.DoesNotContain(ProgressionStatus.Complete, reported);
            (accepts ? app.PassGate : (Action)app.PressBack)();
        }
        else
        {
            app.PressBack();
        }

        Assert.Equal([ProgressionStatus.Start, outcome], reported.Where(status => status is not null));
        Assert.Equal(accepts ? [ParentPopupManager.Link] : [], app.OpenedLinks);
        Assert.False(Stage.Require<SoundHandler>().IsHushed);

        app.Relaunch(Village);
        app.Wait(6);
        Assert.False(app.Shows<ParentPopup>());
    }

    [Fact]
    public void The_survey_keeps_away_from_early_visits_and_waits_for_other_popups()
    {
        using var app = TestApp.Launch(Village);
        app.Wait(6);
        Assert.False(app.Shows<ParentPopup>() || Stage.Require<SoundHandler>().IsHushed);

        // The count is now high enough for an offer, so the open game popup is all that holds the
        // survey back.
        app.Relaunch(Village, prepare: _ => SetEarlierVisits(SurveyOffer.FirstVisit));
        app.OpenGames<PeloraHome>();
        app.Wait(6);
        Assert.False(app.Shows<ParentPopup>());

        app.Tap("Close");
        app.WaitFor<ParentPopup>();
    }

    private static void SetEarlierVisits(int visits) => Prefs.SetInt(CounterPref.PlayCountKey + StartScene.EnterKey, visits);
}
