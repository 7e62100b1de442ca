/*
 * Shows village pages and the phone form against a scripted server, then checks what each leaves
 * behind: nodes switched on or off, preferences stored, and the body posted. The server's answer
 * must be set before the component is shown or called, since that is when it asks. The phone case
 * needs one further step of the app before its outcome can be read.
 */
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Village.Pages;
using Pelora.Game.Net.Scripts;

namespace Pelora.Tests.Game.Net;

public sealed class ScriptPostTests : BackendTest
{
    [Theory]
    [InlineData(200, "Active", true)]
    [InlineData(200, "active", false)]
    [InlineData(500, "Active", false)]
    public void The_effect_shows_only_for_exactly_Active(int status, string reply, bool shows)
    {
        Server.Reply(ScriptServer.EffectActivator, status, reply);
        // Starts in the opposite state to the one expected, so the assertion holds only if the
        // manager really set it.
        var effect = new Node { Active = !shows };

        App.Show(new Node().With(effect, new EffecrManager { effectObject = effect }));

        Assert.Equal(shows, effect.Active);
    }

    [Theory]
    [InlineData("ActiveInactive", true, "Egg", "")]
    [InlineData("InactiveActive", false, "Color", "Active")]
    [InlineData("nonsense", false, "", "")]
    [InlineData(null, false, "", "")]
    public void The_challenge_follows_the_server_and_falls_back_to_colouring(string? reply, bool isEgg, string stored, string light)
    {
        // With a null reply the server would have answered with the egg challenge, so the
        // colouring seen then can only be the fallback for a server that is down.
        Server.Switches.ChallengeReply = reply ?? "ActiveInactive";
        if (reply is null)
        {
            Server.Stop();
        }

        var (color, egg, description) = (new Node(), new Node(), new Node());
        var manager = new ZenthornStoryManager { ColorChallenge = color, EggChallenge = egg, ZenthornDesciption = description };
        App.Show(new Node().With(manager));

        Assert.Equal((isEgg, !isEgg, false), (egg.Active, color.Active, description.Active));
        Assert.Equal((stored, light), (Prefs.GetString("Challenge"), Prefs.GetString("LightActivate")));
    }

    [Theory]
    [InlineData("912345678", false, false)]
    [InlineData("9123456789", true, true)]
    [InlineData("09123456789", true, true)]
    [InlineData("notanumber", true, false)]
    public void The_phone_form_sends_ten_or_more_characters_whole(string typed, bool isSent, bool isRegistered)
    {
        var form = App.Show(new Node().Add(new WebRequestDB
        {
            notificationText = new Label(),
            checkSprite = Icons.Tick,
            closeButtonObject = new Image(Icons.Cross).Hidden(),
            backButtonObject = new Node().Hidden(),
        }));

        form.GetPhoneNumber(new TextField((400, 100), TextStyles.Body) { Text = typed });
        App.Step();

        var post = Server.RequestsTo(ScriptServer.RegisterPhoneNumber).SingleOrDefault();
        // Nine characters are not sent; "notanumber" has ten, so it is sent but not registered.
        // SingleOrDefault would throw on a second post.
        Assert.Equal(isSent ? "logInPhoneNumber=" + typed : null, post?.Body);
        Assert.Equal(isRegistered ? "yes" : "no", Prefs.GetString("SendPhoneNumber", "no"));
        Assert.Equal((isRegistered, !isRegistered), (form.closeButtonObject!.Active, form.backButtonObject!.Active));
        Assert.Same(isRegistered ? Icons.Tick : Icons.Cross, form.closeButtonObject.Sprite);
    }
}
