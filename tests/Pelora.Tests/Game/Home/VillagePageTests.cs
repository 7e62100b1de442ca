/*
 * Drives the village scene through taps, scrolls and a scripted server to check the garlands, the
 * mailbox's phone prompt and the art tree's challenge. A test launches its own TestApp and sets
 * the server's replies in the launch callback, because the scene acts on them soon after it opens.
 * Stored preferences outlive Relaunch, which is how the mailbox test gets a second launch.
 */
using Pelora.Game.Home.Village;
using Pelora.Game.Net.Scripts;

namespace Pelora.Tests.Game.Home;

public class VillagePageTests
{
    private const string Village = "StartScene";

    [Theory]
    [InlineData("Active", true)]
    [InlineData("Off", false)]
    public void The_garlands_hang_only_when_the_server_says_so(string reply, bool hang)
    {
        using var app = TestApp.Launch(Village, app => app.Server.Switches.EffectReply = reply);
        app.Wait(0.2f);
        Assert.Equal(hang, app.Shows("Festoons"));
    }

    [Fact]
    public void The_mailbox_asks_for_a_number_from_the_second_launch_until_one_is_sent()
    {
        using var app = TestApp.Launch(Village);
        Assert.False(OpensPrompt());

        app.Relaunch(Village);
        Assert.True(OpensPrompt());
        app.Tap("PhoneNumber");
        app.Type("0912");
        app.Tap("Send");
        // The four digits are refused, and the prompt stays open with them still in the field.
        app.Tap("TryAgain");
        Assert.True(app.CanReach("Close"));

        app.Tap("PhoneNumber");
        // The caret goes behind the 0912 already there, so typing 3456789 makes the full
        // 09123456789.
        app.Press(EditKey.End);
        app.Type("3456789");
        app.Tap("Send");
        app.Tap("Done");

        // Assert.Single also proves that the refused number was never sent to the server.
        Assert.Equal("logInPhoneNumber=09123456789", Assert.Single(app.Server.RequestsTo(ScriptServer.RegisterPhoneNumber)).Body);
        Assert.False(OpensPrompt());

        bool OpensPrompt()
        {
            app.ScrollVillageTo("Mailbox");
            app.Tap("Mailbox");
            return app.Shows("PhonePrompt");
        }
    }

    [Fact]
    public void The_art_tree_explains_itself_once_and_goes_on_to_the_challenge_by_itself()
    {
        using var app = TestApp.Launch(Village, app => app.Server.Switches.ChallengeReply = "ActiveInactive");
        app.ScrollVillageTo("ArtTree");
        app.Tap("ArtTree");
        Assert.True(app.Shows("TreeDescription") && Sounds.IsHeard("challenge-description"));

        app.WaitUntil(() => app.Shows("EggChallenge"), atMostSeconds: 7);
        Assert.False(app.Shows("TreeDescription") || app.Shows("ColorChallenge"));

        app.PressBack();
        app.Tap("ArtTree");
        Assert.True(app.Shows("Challenge"));
    }

    [Fact]
    public void A_description_that_was_closed_does_not_open_the_challenge_later()
    {
        using var app = TestApp.Launch(Village);
        app.ScrollVillageTo("ArtTree");
        app.Tap("ArtTree");
        app.Tap("Close");
        // Eight seconds outlast the seven within which an open description moves on by itself.
        app.Wait(8);

        Assert.False(app.Shows("Challenge"));
        Assert.True(app.CanReach("ArtTree"));
    }
}
