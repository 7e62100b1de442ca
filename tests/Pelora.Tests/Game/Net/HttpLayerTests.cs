/*
 * Checks how the HTTP layer turns an exchange into a status, a raw body, a parsed body and a log
 * level. Send makes one GET to the echo path, whose behaviour a test first sets on the server as a
 * reply, a hang or a drop. Transport failures come back as replies with a status such as 408, 417
 * or 503, whereas an address that cannot be formed throws.
 */
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Requests;

namespace Pelora.Tests.Game.Net;

public sealed class HttpLayerTests : BackendTest
{
    private const string Echo = "/echo";
    private const string SendError = "{\"Message\":\"Exception Sending Http Request: ";

    /// <summary>
    /// Takes the last matching entry, so read it after the reply under test and before sending
    /// another.
    /// </summary>
    private LogType ReplyLogLevel => App.Log.Last(entry => entry.Message.Contains("Received Response")).Type;

    /// <summary>
    /// The field name matches in either case and the number 12 is read as text. On a failure the
    /// raw body is kept but not parsed, and 403 logs a warning where 500 logs an error.
    /// </summary>
    [Theory]
    [InlineData(200, """{"MESSAGE":"خوب","other":[1]}""", "خوب", LogType.Log)]
    [InlineData(200, """{"message":12}""", "12", LogType.Log)]
    [InlineData(204, "", null, LogType.Log)]
    [InlineData(403, """{"message":"no"}""", null, LogType.Warning)]
    [InlineData(500, """{"message":"no"}""", null, LogType.Error)]
    public void Only_a_success_is_parsed_and_the_status_sets_the_log_level(int status, string body, string? message, LogType level)
    {
        Server.Reply(Echo, status, body);

        var reply = App.Await(Send());

        Assert.Equal((status, body, message), (reply.StatusCode, reply.RawBody, reply.ParsedBody?.Message));
        Assert.Equal(level, ReplyLogLevel);
        Assert.False(App.HasLogged("Parsing Server Response"));
    }

    /// <summary>
    /// The bodies are no JSON at all, an array where an object is expected, and an object where the
    /// message should be text.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"message":{}}""")]
    public void A_success_that_cannot_be_read_is_still_a_success_and_is_logged_once(string body)
    {
        Server.Reply(Echo, 200, body);

        var reply = App.Await(Send());

        Assert.True(reply.IsShowingSuccess());
        Assert.Null(reply.ParsedBody);
        Assert.Single(App.Log, entry => entry.Type == LogType.Error && entry.Message.StartsWith("Parsing Server Response"));
    }

    [Fact]
    public void A_silent_server_gives_408_after_fifteen_seconds_even_while_the_game_is_held()
    {
        Server.Hang(Echo);
        App.WaitsForIo = false;
        // With the game's clock scaled to zero the time-out must still run. The waits reach 14.8
        // seconds, just short of 15, and then 15.2.
        Clock.Scale = 0;
        var send = Send();

        App.Wait(14.8f);
        Assert.False(send.IsCompleted);
        App.Wait(0.4f);
        App.WaitsForIo = true;

        var reply = App.Await(send);
        Assert.Equal(408, reply.StatusCode);
        Assert.StartsWith(SendError, reply.RawBody);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("dropped")]
    [InlineData("endless")]
    public void A_broken_exchange_gives_417_and_the_next_one_works(string trouble)
    {
        Action cause = trouble switch
        {
            "stopped" => Server.Stop,
            "dropped" => () => Server.Drop(Echo),
            _ => () => Server.Reply(Echo, 200, new string(' ', 2 << 20)),
        };
        cause();

        var reply = App.Await(Send());

        Assert.Equal(417, reply.StatusCode);
        Assert.StartsWith(SendError, reply.RawBody);
        // Starting the server matters for the "stopped" case; for the other two the new reply is
        // what replaces the trouble.
        Server.Start();
        Server.Reply(Echo, 200);
        Assert.Equal(200, App.Await(Send()).StatusCode);
    }

    [Fact]
    public void With_no_network_nothing_is_sent_and_the_failure_action_gets_503()
    {
        Network.IsReachable = false;
        int? failedWith = null;

        Handler.HttpRequestHandler.SendRequest<GetOtpResponseBody>(
            new HttpRequest(Echo, HttpMethod.Get, null), onSuccess: null, reply => failedWith = reply.StatusCode);
        App.Step();

        Assert.Equal(503, failedWith);
        // Being offline is logged as an ordinary entry, not as a warning or an error.
        Assert.Equal(LogType.Log, ReplyLogLevel);
        Assert.Empty(Server.RequestsTo(Echo));
    }

    [Fact]
    public void Plain_http_off_this_machine_is_never_used()
    {
        var reply = App.Await(Send("http://192.0.2.1"));

        Assert.Equal(417, reply.StatusCode);
        Assert.Contains("neither https nor on this machine", reply.RawBody);
    }

    [Fact]
    public void An_address_that_cannot_be_formed_is_an_error_and_not_a_reply() =>
        Assert.Throws<UriFormatException>(() => App.Await(Send("no address")));

    private Task<HttpResponse<GetOtpResponseBody>> Send(string? address = null) =>
        new HttpRequestHandler(address ?? Server.Address).SendRequestAsync<GetOtpResponseBody>(new HttpRequest(Echo, HttpMethod.Get, null));
}
