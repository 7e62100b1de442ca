/*
 * Follows the shopkeeper doll's voice over time, along with the shop's sign, register and ways
 * out. The doll's timing is read from shopAudioManagement: a first reminder is due after
 * startWaitTime and further ones every waitTime. The tests wait until just before or just after
 * such a turn and count the reminders played, so the length and order of the waits matter.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Tests.Game.Home.Shop;

public sealed class ShopkeeperTests : ShopTest
{
    private static int Reminders => Sounds.Played.Count(clip => clip.Name == "reminder");

    [Fact]
    public void The_intro_repeats_on_its_beat_and_skips_only_a_turn_in_which_the_doll_is_speaking()
    {
        using var app = Visit();
        var audio = Container.shopAudioManagement;
        Assert.True(Sounds.IsHeard("welcome"));

        // Stops one second short of the first turn, so the tap has the doll speaking when it comes
        // and that turn is skipped.
        app.Wait(audio.startWaitTime - 1);
        app.Tap("Shopkeeper");
        Assert.True(Sounds.IsHeard("tickled") && Lumbit.Animator.GetBool("leftRight"));
        app.Wait(audio.waitTime);
        Assert.Equal(0, Reminders);

        // The waits so far end one second before the second turn; 1.5 seconds more pass it by half
        // a second, so exactly one reminder has played.
        app.Wait(1.5f);
        Assert.Equal(1, Reminders);
        app.Tap("Shopkeeper");
        Assert.False(Lumbit.Animator.GetBool("talk"));
    }

    [Fact]
    public void The_profile_silences_the_doll_until_it_closes()
    {
        using var app = Visit();
        var audio = Container.shopAudioManagement;

        app.Tap("Profile");
        Assert.False(Lumbit.IsSpeaking || Lumbit.Animator.GetBool("talk"));
        Assert.Contains("Open profile in shop", Events);
        app.Wait(audio.startWaitTime + 1);
        Assert.Equal(0, Reminders);

        app.PressBack();
        Assert.False(PopupManager.IsAnyOpen || Lumbit.IsSpeaking);
        // The beat went on under the profile. The first turn passed in silence one second before
        // it closed, so waiting one waitTime reaches the second turn.
        app.Wait(audio.waitTime);
        Assert.Equal(1, Reminders);
    }

    [Fact]
    public void The_sign_switches_the_light_and_the_register_throws_one_shower_of_coins_at_a_time()
    {
        using var app = Visit();
        var buttons = Container.shopBackgroundButtonManager;

        app.Tap("Light");
        Assert.Equal(("sign-on", "room-on"), Pictures());
        app.Tap("Light");
        Assert.Equal(("sign-off", "room-off"), Pictures());

        app.Tap("Register");
        // Pressed while the coins still fall: the press is logged as an event but starts no second
        // shower. Only when the particles have stopped does a press throw coins again.
        app.Tap("Register");
        Assert.Equal((2, 1), (Events.Count(name => name == "ShopInScene:Cash"), Showers()));
        app.WaitUntil(() => !buttons.cashParticleSystem.IsPlaying);
        app.Tap("Register");
        Assert.Equal(2, Showers());

        (string, string) Pictures() => (buttons.shopBoardButton.Sprite!.Name, buttons.shopBoardBackground.Sprite!.Name);
        static int Showers() => Sounds.Played.Count(clip => clip.Name == "coins");
    }

    [Fact]
    public void The_back_key_asks_the_leave_question_and_then_answers_no()
    {
        using var app = Visit();

        app.PressBack();
        // The question stops the game's clock. The second back press must set the scale to 1
        // again, or the reminder awaited below would not come.
        Assert.Equal((true, 0f), (app.ShowsText("داری میری؟"), Clock.Scale));
        Assert.True(Sounds.IsHeard("leave") && !Sounds.IsHeard("welcome"));

        app.PressBack();
        Assert.Equal((false, 1f), (PopupManager.IsAnyOpen, Clock.Scale));
        app.Wait(Container.shopAudioManagement.startWaitTime + 1);
        Assert.Equal(1, Reminders);
    }

    [Fact]
    public void Yes_leads_to_the_village_even_with_the_back_key_pressed_on_the_way_and_a_second_visit_starts_afresh()
    {
        using var app = Visit();
        app.Tap("Next");
        app.Wait(11.6f);
        app.Tap("Home");
        app.Tap("Yes");
        // Pressed when the way home has already begun: it must neither stop the change of scene
        // nor open the question again.
        app.PressBack();

        app.WaitForScene(nameof(SceneNameEnum.StartScene));
        Assert.Contains("ShopInScene:Player exited after 12 seconds", Events);

        app.GoFromVillageTo(SceneNameEnum.Shop);
        app.WaitForShop();
        // The first visit had turned to the next toy, so PeloraDoll's link here shows that the
        // turn was not carried over.
        Assert.Equal("ShopInScene:Order PeloraDoll in web shop", Container.ShopLinkObjects[0].eventProduct);
    }
}
