/*
 * Checks how an authorised request behaves when its token is refused: refresh, resend, silent
 * re-login, or failure handed to the caller. Most tests store an old token pair, script the
 * server's replies, send an avatar update and read its failure, where null means success. They
 * then look at the tokens the server saw, the stored record and the log. The fake tokens start
 * with "secret", so one search of the log finds a leak of any of them.
 */
using Microsoft.AspNetCore.Http;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Tests.Game.Net;

public sealed class TokenLayerTests : BackendTest
{
    [Fact]
    public void A_request_that_is_refused_for_ever_is_resent_three_times()
    {
        StoreOldTokens();
        Server.Reply(Avatar, 401, """{"message":"still no"}""");
        Server.Reply(Refresh, 200, """{"credentials":{"access":"secret-new"}}""");

        var failure = UpdateAvatar()!;

        Assert.Equal((401, "still no"), (failure.StatusCode, failure.ClientForbiddenActionError?.LocalizedMessage));
        // One first try and three resends make four requests. Each of the three resends follows a
        // refresh of its own, hence three refresh requests.
        Assert.Equal(["Bearer secret-old", "Bearer secret-new", "Bearer secret-new", "Bearer secret-new"], TokensSent());
        Assert.Equal(3, Server.RequestsTo(Refresh).Count);
        // The refresh reply brought only an access token, so the refresh token, number and id must
        // be carried over from the old record.
        Assert.Equivalent(new JwtCredentials("secret-new", "secret-keep", Number, 7), JwtPrefs.Credentials.LoadCredentials());
        Assert.DoesNotContain("secret", WholeLog);
    }

    /// <summary>
    /// An error status from the refresh is passed on as it is, while a 200 without usable
    /// credentials is reported as 417. Even the 401 row must not lead to a re-login.
    /// </summary>
    [Theory]
    [InlineData(401, "{}", 401)]
    [InlineData(500, "{}", 500)]
    [InlineData(200, "secret-garbage", 417)]
    [InlineData(200, "{}", 417)]
    [InlineData(200, """{"credentials":{}}""", 417)]
    public void A_refresh_that_fails_reaches_the_caller_and_leaves_the_record_alone(int status, string body, int reported)
    {
        StoreOldTokens();
        Server.Reply(Refresh, status, body);

        Assert.Equal(reported, UpdateAvatar()?.StatusCode);

        Assert.Equal("secret-old", JwtPrefs.Credentials.LoadCredentials()?.AccessKey);
        Assert.Empty(Server.RequestsTo(Login));
        Assert.DoesNotContain("secret", WholeLog);
    }

    [Fact]
    public void A_refused_refresh_token_leads_to_a_relogin_and_the_request_goes_on_if_that_works()
    {
        StoreOldTokens();
        // No login reply is scripted yet, so the re-login fails too and the old record has to stay
        // as it was.
        Assert.Equal("New JWT Credentials were not provided!", UpdateAvatar()?.RawBody);
        Assert.Equal("secret-old", JwtPrefs.Credentials.LoadCredentials()?.AccessKey);

        Server.Reply(Login, 200, LoginReply());
        // Accepts only the token from the login reply and leaves other requests to the real
        // handler, so success proves that the request was resent with the new token.
        Server.Script(Avatar, (context, real) =>
            context.Request.Headers.Authorization == "Bearer secret-access" ? Task.CompletedTask : real(context));

        Assert.Null(UpdateAvatar());
        Assert.Equal("secret-refresh", JwtPrefs.Credentials.LoadCredentials()?.RefreshKey);
    }

    /// <summary>
    /// The null path leaves the server's own answers in place. The 404 row ends in a newline, which
    /// must be gone from the log line.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "", 401, "New JWT Credentials were not provided!")]
    [InlineData(Login, 400, "Not a known parent", 401, "New JWT Credentials were not provided!")]
    [InlineData(Avatar, 404, "Not Found\n", 404, "Not Found")]
    public void A_refusal_in_words_is_logged_in_one_plain_line_and_never_read_as_JSON(
        string? path, int status, string body, int reported, string words)
    {
        StoreOldTokens();
        if (path is not null)
        {
            Server.Reply(path, status, body);
        }

        var failure = UpdateAvatar()!;

        Assert.Equal((reported, null), (failure.StatusCode, failure.ClientForbiddenActionError));
        Assert.DoesNotContain("Parsing Server Error Response", WholeLog);
        var line = Assert.Single(App.Log, entry => entry.Message.Contains("Refused with status", StringComparison.Ordinal));
        Assert.Equal((LogType.Warning, $"Jwt extension | Refused with status {reported}: {words}"), (line.Type, line.Message));
    }

    [Fact]
    public void A_request_sent_on_to_another_host_arrives_there_whole_but_without_the_access_token()
    {
        using var other = new TestServer(Path.Combine(App.DataFolder, "..", "other-server"), TimeProvider.System);
        other.Reply(Avatar, 200, "{}");
        // Changes the host name as well as the port, so the target counts as another host although
        // it runs on the same machine.
        var elsewhere = other.Address.Replace("127.0.0.1", "localhost", StringComparison.Ordinal).TrimEnd('/') + Avatar;
        Server.Script(Avatar, (context, _) =>
        {
            // A 307 obliges the client to repeat the method and body; after a 302, HttpClient
            // would turn the POST into a GET.
            context.Response.StatusCode = StatusCodes.Status307TemporaryRedirect;
            context.Response.Headers.Location = elsewhere;
            return Task.CompletedTask;
        });
        StoreOldTokens();

        Assert.Null(UpdateAvatar());

        var (sent, received) = (Assert.Single(Server.RequestsTo(Avatar)), Assert.Single(other.RequestsTo(Avatar)));
        Assert.Equal("Bearer secret-old", sent.Header("Authorization"));
        Assert.Equal(("POST", sent.Body, null), (received.Method, received.Body, received.Header("Authorization")));
    }

    [Fact]
    public void A_403_is_final_and_a_record_without_a_refresh_token_sends_nothing()
    {
        StoreOldTokens();
        Server.Reply(Avatar, 403);
        Assert.Equal(403, UpdateAvatar()?.StatusCode);

        JwtPrefs.Credentials.SaveCredentials(new JwtCredentials("secret-old", null, Number, 7));
        // The access token is still there, but without a refresh token the request fails before
        // anything is sent.
        Assert.Equal("JWT Credentials were not provided!", UpdateAvatar()?.RawBody);

        // The one request seen belongs to the 403 half: it was not resent, and the second call
        // added none.
        Assert.Single(Server.RequestsTo(Avatar));
        Assert.Empty(Server.RequestsTo(Refresh).Concat(Server.RequestsTo(Login)));
    }

    [Fact]
    public void Callers_that_need_credentials_at_once_share_one_relogin()
    {
        Server.Reply(Login, 200, LoginReply());
        Server.Reply(Avatar, 200);
        // Not awaited, so its re-login is still under way when the next call asks for credentials
        // through a different handler object. Sharing must therefore work across instances.
        Manager.UpdateAvatar("c1", "1", null, null);

        var other = new VantoriaJwtRequestHandler(Server.Address).TryGetCredentials();

        Assert.Equal("secret-access", App.Await(other)?.AccessKey);
        App.Step();
        Assert.Equal("""{"phone_number":"","otp":""}""", Assert.Single(Server.RequestsTo(Login)).Body);
        Assert.Equal(["Bearer secret-access"], TokensSent());
    }

    [Fact]
    public void A_relogin_that_ends_in_an_error_does_not_spoil_the_next()
    {
        Server.Reply(Login, 200, "{}");
        // The failed attempt must not be kept as the shared one, or the next caller would get its
        // exception again.
        Assert.Throws<UnreadableReplyException>(() => App.Await(Handler.TryGetNewCredentials()));

        Server.Reply(Login, 200, LoginReply());

        Assert.NotNull(App.Await(Handler.TryGetNewCredentials()));
    }

    [Fact]
    public void After_a_404_every_later_relogin_is_a_sign_up()
    {
        JwtPrefs.SigninInfo.SavePhoneNumber(Number);
        JwtPrefs.SigninInfo.SaveUserID(7);
        Server.Reply(Login, 404);
        Assert.Null(App.Await(Handler.TryGetNewCredentials()));
        // One call makes two requests: the sign-in answered with 404, then a sign-up that meets
        // the same reply.
        Assert.Equal(2, Server.RequestsTo(Login).Count);

        Server.Reply(Login, 200, LoginReply("""[{"first_name":"سارا"}]"""));
        Assert.NotNull(App.Await(Handler.TryGetNewCredentials()));

        // A sign-in would have stored the child.
        Assert.False(JwtPrefs.ChildInfo.HasChild);
        // Only one request more than before, so this re-login did not try a sign-in first.
        Assert.Equal(3, Server.RequestsTo(Login).Count);
    }

    private static void StoreOldTokens() =>
        JwtPrefs.Credentials.SaveCredentials(new JwtCredentials("secret-old", "secret-keep", Number, 7));

    private IEnumerable<string?> TokensSent() => Server.RequestsTo(Avatar).Select(request => request.Header("Authorization"));
}
