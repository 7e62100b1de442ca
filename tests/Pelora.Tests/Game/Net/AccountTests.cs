/*
 * Follows a parent's account from sign-up to a fresh install, against the test server that
 * BackendTest provides. Requests go through Handler and Manager, and the results are read back
 * from the JwtPrefs stores for credentials, sign-in and child. Several tests also search the log,
 * and one the files on disk, for tokens or codes that must not appear there. Replies set with
 * Server.Reply stand in for cases the server would not produce by itself.
 */
using System.Text.Json.Nodes;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Requests;
using Pelora.Game.Net.Tokens;

namespace Pelora.Tests.Game.Net;

public sealed class AccountTests : BackendTest
{
    private const string CredentialsKey = "VANTORIA_JWT_CREDENTIALS_STORAGE_KEY";

    [Fact]
    public void A_parent_signs_up_outlasts_a_token_and_finds_the_child_again_on_a_fresh_install()
    {
        Assert.False(App.Await(Manager.IsParentExist(Number)));
        var first = App.Await(Handler.TryToSignUp(Number, AskForCode())).JwtCredentials!;
        JwtPrefs.Credentials.SaveCredentials(first);
        var child = new ChildReqBody { ChildId = "c1", FirstName = "سارا", Birthday = "140135", ChildProfileAvatar = "100" };
        App.Await(Manager.CreatChild(child, null, () => Assert.Fail("The child was refused.")));

        // After a day the saved access token no longer serves, so the avatar request has to
        // refresh it first. The child update then reuses the new token, which is why two requests
        // lead to a single refresh.
        App.Relaunch(TestApp.BlankScene, after: TimeSpan.FromDays(1));
        Assert.True(JwtPrefs.SigninInfo.HasSigninInfo());
        Assert.Null(UpdateAvatar());
        child.LastName = "راد";
        App.Await(Manager.UpdateCreatChild(child, null, () => Assert.Fail("The change was refused.")));
        Assert.Single(Server.RequestsTo(Refresh));

        // The third token is the one obtained by the refresh, so both the old and the new access
        // key are searched for.
        string[] tokens = [first.AccessKey!, first.RefreshKey!, JwtPrefs.Credentials.LoadCredentials()!.AccessKey!];
        App.Quit();
        var files = string.Concat(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Shows that the credentials record really is among the files read, without which the
        // search for tokens would prove nothing.
        Assert.Contains(CredentialsKey, files);
        Assert.All(tokens, token => Assert.DoesNotContain(token, files + WholeLog));

        // Clearing the preferences before the start imitates a new install, while the server keeps
        // the account.
        App.Relaunch(TestApp.BlankScene, prepare: _ => Prefs.DeleteAll());
        Assert.True(App.Await(Manager.IsParentExist(Number)));
        Assert.Equal(200, App.Await(Handler.TryToSignIn(Number, AskForCode())).HttpStatusCode);
        // The avatar is 5 and not the 100 of the sign-up, because UpdateAvatar changed it on the
        // server in between.
        Assert.Equal((true, "c1", "سارا", "راد", "140135", 5), StoredChild());
    }

    [Fact]
    public void A_wrong_code_stores_nothing_and_is_not_logged_even_when_the_reply_repeats_it()
    {
        Server.Reply(Login, 400, """{"message":"secret-code is wrong"}""");

        Assert.Equal(new JwtResponse(400, null), App.Await(Handler.TryToSignIn(Number, "secret-code")));

        Assert.False(JwtPrefs.SigninInfo.HasSigninInfo());
        Assert.True(App.HasLogged("Signup Failed"));
        Assert.DoesNotContain("secret", WholeLog);
    }

    /// <summary>
    /// An empty list clears only the flag and leaves the old name and avatar. Otherwise the first
    /// child counts: avatar "7" becomes 7, while "fox" or a missing value becomes 100, and a
    /// missing name becomes empty.
    /// </summary>
    [Theory]
    [InlineData("[]", false, "old", 3)]
    [InlineData("""[{"first_name":"a","child_profile_avatar":"7"},{"first_name":"b"}]""", true, "a", 7)]
    [InlineData("""[{"first_name":"a","child_profile_avatar":"fox"}]""", true, "a", 100)]
    [InlineData("[{}]", true, "", 100)]
    public void Signing_in_stores_the_first_child(string children, bool hasChild, string name, int avatar)
    {
        (JwtPrefs.ChildInfo.HasChild, JwtPrefs.ChildInfo.ChildFirstName, JwtPrefs.ChildInfo.ChildAvatarId) = (true, "old", 3);
        Server.Reply(Login, 200, LoginReply(children));

        App.Await(Handler.TryToSignIn(Number, "secret-code"));

        Assert.Equal((hasChild, "", name, "", "", avatar), StoredChild());
        Assert.DoesNotContain("secret", WholeLog);
    }

    /// <summary>
    /// The cases are JSON that breaks off, tokens without a user, and a user without tokens.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"access":"secret-cut""")]
    [InlineData("""{"data":{"access":"secret-a","refresh":"secret-r"}}""")]
    [InlineData("""{"data":{"user":{"id":7,"phone_number":"09123456789","children":[]}}}""")]
    public void A_login_reply_without_a_user_or_tokens_is_an_error_and_signs_nobody_in(string body)
    {
        Server.Reply(Login, 200, body);

        Assert.Throws<UnreadableReplyException>(() => App.Await(Handler.TryToSignIn(Number, "123456")));

        Assert.False(JwtPrefs.SigninInfo.HasSigninInfo());
        Assert.DoesNotContain("secret", WholeLog);
    }

    [Fact]
    public void A_plain_record_is_read_and_saved_protected_and_one_that_cannot_be_decrypted_is_not_there()
    {
        Prefs.SetString(CredentialsKey, """{"AccessKey":"secret-a","RefreshKey":"secret-r","PhoneNumber":null,"UserId":7}""");
        JwtPrefs.Credentials.SaveCredentials(JwtPrefs.Credentials.LoadCredentials());
        Assert.DoesNotContain("secret", Prefs.GetString(CredentialsKey));
        Assert.Equivalent(new JwtCredentials("secret-a", "secret-r", null, 7), JwtPrefs.Credentials.LoadCredentials());

        // Dropping the last five characters damages the protected text, which must then count as
        // no credentials instead of raising an error.
        Prefs.SetString(CredentialsKey, Prefs.GetString(CredentialsKey)[..^5]);
        Assert.False(JwtPrefs.Credentials.IsCredentialsSaved());

        JwtPrefs.Credentials.SaveCredentials(null);
        Assert.False(JwtPrefs.Credentials.IsCredentialsSaved());
    }

    [Fact]
    public void The_code_reaches_the_scene_as_a_text_message_two_seconds_later()
    {
        var phone = App.Show(new Node(SmsInbox.ReceiverName).Add(new Phone()));
        var code = AskForCode();

        Assert.InRange(App.WaitUntil(() => phone.Message is not null), 1.9f, 2.1f);

        // The six-digit code starts at index 15 of the message text, so a change to the wording
        // before it breaks this check.
        Assert.Equal(("Pelora", code), ((string?)phone.Message!["S"], ((string)phone.Message["M"]!).Substring(15, 6)));
    }

    private static (bool, string, string, string, string, int) StoredChild() => (
        JwtPrefs.ChildInfo.HasChild, JwtPrefs.ChildInfo.ChildId, JwtPrefs.ChildInfo.ChildFirstName,
        JwtPrefs.ChildInfo.ChildLastName, JwtPrefs.ChildInfo.ChildBirthDay, JwtPrefs.ChildInfo.ChildAvatarId);

    private string AskForCode()
    {
        // FailureOf gives null for success, so the code is read only after the request has gone
        // through.
        Assert.Null(FailureOf((sent, failed) => Manager.GetOtpRequest(Number, sent, failed)));
        return Server.LastCode;
    }

    /// <summary>
    /// Sits under a node with the receiver's name, which is how the message finds it, and keeps the
    /// parsed JSON for the test.
    /// </summary>
    private sealed class Phone : Component, ISmsReceiver
    {
        public JsonNode? Message { get; private set; }

        public void OnSMSReceive(string json) => Message = JsonNode.Parse(json);
    }
}
