/*
 * Runs the local backend as a real HTTP server on a temporary folder and talks to it through an
 * HttpClient. Signing in takes two requests: AskForCode has a code sent and reads it from the
 * captured SMS, then the login request trades it for tokens. Time comes from a hand-set clock that
 * the server shares, so codes and tokens expire without waiting. Restart puts a new server on the
 * same folder and clock, which shows what is kept on disk.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelora.LocalServer;

namespace Pelora.Tests.LocalServer;

public sealed class LocalBackendTests : IDisposable
{
    private const string Mother = "09120000001";
    private const string Stranger = "09120000002";
    private const string Login = "/Account/ParentUser/login/";
    private const string SendCode = "/Account/ParentUser/send_auth_otp/";
    private const string Existence = "/Account/ParentUser/parent_existence/";
    private const string CreateChild = "/Account/Child/create_child/";
    private const string UpdateChild = "/Account/Child/update_child/";
    private const string UpdateAvatar = "/Account/Child/update_avatar/";
    /// <summary>
    /// The server's address ends in a slash, so the paths above that begin with one go out with
    /// two. Both forms have to reach their handler.
    /// </summary>
    private const string Refresh = "player/token/refresh/";

    private static readonly object Sara = new { child_id = "c1", first_name = "سارا", child_profile_avatar = "3" };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pelora-server-");
    private readonly HandClock _clock = new();
    /// <summary>
    /// A proxy set on the machine must not come between the test and the local server.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private LocalBackend _server;
    /// <summary>
    /// The last message sent, or null while none has been; the handler attached in Start fills it.
    /// </summary>
    private Sms? _sms;

    public LocalBackendTests() => _server = Start();

    /// <summary>
    /// The server stops before its data folder is deleted.
    /// </summary>
    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_code_stands_at_both_places_of_its_message_and_works_once_for_its_own_number()
    {
        var code = await AskForCode(Mother);

        // AskForCode reads the code at position 15; the same six characters must stand again at
        // 72.
        Assert.Equal((Mother, "Pelora", code), (_sms!.Recipient, _sms.Sender, _sms.Body.Substring(72, 6)));
        // The try with another number is refused without using up the code, which the next line
        // still redeems. A second use fails.
        Assert.Equal(400, await TryCode(Stranger, code));
        Assert.Equal(200, await TryCode(Mother, code));
        Assert.Equal(400, await TryCode(Mother, code));
    }

    [Theory]
    [InlineData(2, 4, 200)]
    [InlineData(4, 0, 400)]
    [InlineData(0, 5, 400)]
    public async Task A_code_lasts_a_few_minutes_and_a_few_guesses(int minutes, int wrongGuesses, int status)
    {
        var code = await AskForCode(Mother);
        _clock.Now += TimeSpan.FromMinutes(minutes);
        for (var guess = 0; guess < wrongGuesses; guess++)
        {
            await TryCode(Mother, "wrong");
        }

        Assert.Equal(status, await TryCode(Mother, code));
    }

    [Fact]
    public async Task An_expired_access_token_gets_401_and_is_renewed_until_the_refresh_token_gets_403()
    {
        var session = await SignIn(Mother);
        var (access, refresh) = ((string)session["access"]!, (string)session["refresh"]!);
        Assert.Equal(401, (await Post(CreateChild, Sara)).Status);
        // The two tokens cannot stand in for each other: a refresh token opens no account call,
        // and an access token renews nothing.
        Assert.Equal(401, (await Post(CreateChild, Sara, refresh)).Status);
        Assert.Equal(403, (await Post(Refresh, new { refresh = access })).Status);

        _clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(401, (await Post(CreateChild, Sara, access)).Status);
        // Only the access token has run out after an hour; the refresh token still works and does
        // so until the year added below has passed.
        var renewed = (string)(await Post(Refresh, new { refresh })).Json["credentials"]!["access"]!;
        Assert.Equal(200, (await Post(CreateChild, Sara, renewed)).Status);

        _clock.Now += TimeSpan.FromDays(365);
        Assert.Equal(403, (await Post(Refresh, new { refresh })).Status);
    }

    [Fact]
    public async Task A_parent_cannot_touch_the_child_of_another()
    {
        await Post(CreateChild, Sara, (string)(await SignIn(Mother))["access"]!);
        var stranger = (string)(await SignIn(Stranger))["access"]!;
        var forged = new { child_id = "c1", first_name = "دیگری", avatar = "7" };

        Assert.Equal(403, (await Post(UpdateChild, forged, stranger)).Status);
        Assert.Equal(403, (await Post(UpdateAvatar, forged, stranger)).Status);
        // The reply is not checked, because what counts is the outcome: Mother's child must keep
        // its name and avatar.
        await Post(CreateChild, forged, stranger);

        var child = Assert.Single((await SignIn(Mother))["user"]!["children"]!.AsArray())!;
        Assert.Equal(("سارا", "3"), ((string?)child["first_name"], (string?)child["child_profile_avatar"]));
    }

    [Fact]
    public async Task Accounts_and_sessions_survive_a_restart_with_no_token_on_disk()
    {
        var session = await SignIn(Mother);
        var access = (string)session["access"]!;
        await Post(CreateChild, Sara, access);

        Restart();

        Assert.True((bool)(await Post(Existence, new { phone_number = Mother })).Json["data"]!);
        Assert.False((bool)(await Post(Existence, new { phone_number = Stranger })).Json["data"]!);
        // The token was issued before the restart and must still be accepted. The request names no
        // avatar, so the reply shows that the stored one is kept.
        var updated = await Post(UpdateChild, new { child_id = "c1", first_name = "نیکا" }, access);
        Assert.Equal("3", (string?)updated.Json["data"]!["child_profile_avatar"]);
        var stored = File.ReadAllText(Path.Combine(_folder.FullName, "accounts.json"));
        Assert.DoesNotContain(access, stored);
        Assert.DoesNotContain((string)session["refresh"]!, stored);
    }

    [Fact]
    public async Task A_damaged_account_file_is_set_aside_and_its_spare_stands_in()
    {
        await SignIn(Stranger);
        // The JSON is cut off inside its array, as after a write that was interrupted.
        File.WriteAllText(Path.Combine(_folder.FullName, "accounts.json"), "{\"parents\":[");

        Restart();

        // Id 2 shows that the Stranger's account was read from the spare; from an empty store
        // Mother would have been the first.
        Assert.Equal(2, (int)(await SignIn(Mother))["user"]!["id"]!);
        Assert.Single(_folder.GetFiles("*.damaged"));
    }

    [Theory]
    [InlineData(Login, """{"phone_number":"","otp":""}""")]
    [InlineData(Login, """{"phone_number":"09120000001","otp":""}""")]
    [InlineData(Login, """{"phone_number":"09120000001"}""")]
    [InlineData(SendCode, """{"phone_number":9120000001}""")]
    [InlineData(SendCode, """{"phone_number":"abcdefghijk"}""")]
    [InlineData(Existence, "null")]
    [InlineData(Existence, "")]
    [InlineData(Refresh, "<html>")]
    [InlineData("/Ostrel/RegisterPhoneNumber.php", "{}")]
    public async Task An_empty_or_malformed_request_is_refused_in_Persian(string path, string body)
    {
        var (status, reply) = await Post(path, body);

        Assert.Equal(400, status);
        // The message has to begin with a character of the Arabic script, in which Persian is
        // written.
        Assert.Matches(@"^\p{IsArabic}", (string?)reply["message"]);
        Assert.Null(_sms);
    }

    [Fact]
    public async Task Content_is_served_in_ranges_and_nothing_beside_it_is()
    {
        // Signing in makes the server write accounts.json, so the 404 replies below are about a
        // file that exists.
        await SignIn(Mother);
        File.WriteAllText(Path.Combine(_folder.FullName, "content", "story.pack"), "0123456789");
        using var request = new HttpRequestMessage(HttpMethod.Get, _server.Address + "content/story.pack");
        // Both ends of a range are included: 2 to 4 are the three bytes "234".
        request.Headers.Range = new RangeHeaderValue(2, 4);

        using var part = await _client.SendAsync(request);

        Assert.Equal((HttpStatusCode.PartialContent, "234"), (part.StatusCode, await part.Content.ReadAsStringAsync()));
        foreach (var path in new[] { "content/../accounts.json", "content/..%2Faccounts.json", "content/%2e%2e/accounts.json" })
        {
            // Uri would normally resolve the dots before sending; this option sends the path as it
            // is written, so the server itself has to refuse it.
            var raw = new Uri(_server.Address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
            Assert.Equal(HttpStatusCode.NotFound, (await _client.GetAsync(raw)).StatusCode);
        }
    }

    [Fact]
    public async Task The_switches_show_in_the_next_reply()
    {
        Assert.True((bool)(await Post("dynamic-message", "")).Json);

        _server.Switches.IsDynamicMessageReleased = false;
        _server.Switches.RemoteValues["SomeModel"] = """{"on":true}""";

        Assert.False((bool)(await Post("dynamic-message", "")).Json);
        var values = JsonNode.Parse(await _client.GetStringAsync(_server.Address + "remote-config"))!;
        // The value comes back as a string that holds JSON, not as a nested object.
        Assert.Equal("""{"on":true}""", (string?)values["SomeModel"]);
    }

    [Fact]
    public async Task The_reachability_probe_is_answered()
    {
        using var probe = new HttpRequestMessage(HttpMethod.Head, _server.Address);

        Assert.Equal(HttpStatusCode.OK, (await _client.SendAsync(probe)).StatusCode);
    }

    /// <summary>
    /// Creating a subfolder that already exists does no harm, so Restart can use this too. The
    /// handler is attached anew for each server, as it belongs to the instance.
    /// </summary>
    private LocalBackend Start()
    {
        var content = _folder.CreateSubdirectory("content").FullName;
        var server = LocalBackend.Start(new() { DataFolder = _folder.FullName, ContentFolder = content, Time = _clock });
        server.SmsSent += sms => _sms = sms;
        return server;
    }

    private void Restart()
    {
        // The old server is stopped first, so that two never work on the same files.
        _server.Dispose();
        _server = Start();
    }

    private async Task<string> AskForCode(string number)
    {
        await Post(SendCode, new { phone_number = number });
        return _sms!.Body.Substring(15, 6);
    }

    private async Task<int> TryCode(string number, string otp) => (await Post(Login, new { phone_number = number, otp })).Status;

    private async Task<JsonNode> SignIn(string number) =>
        (await Post(Login, new { phone_number = number, otp = await AskForCode(number) })).Json["data"]!;

    private async Task<(int Status, JsonNode Json)> Post(string path, object body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Address + path);
        // A string goes out untouched, which lets tests send broken JSON; any other body is
        // serialized.
        request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        using var reply = await _client.SendAsync(request);
        return ((int)reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }

    /// <summary>
    /// Stands still until a test moves Now, so the limits tested do not depend on how fast the
    /// machine is.
    /// </summary>
    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
