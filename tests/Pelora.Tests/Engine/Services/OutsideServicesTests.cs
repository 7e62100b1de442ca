namespace Pelora.Tests.Engine.Services;

public sealed class OutsideServicesTests : BareStage
{
    [Theory]
    [InlineData("https://example.com/a?b=1#c", "https://example.com/a?b=1#c")]
    [InlineData(" HTTP://example.com/a b\"", "http://example.com/a%20b%22")]
    [InlineData("tel:+982100000000", "tel:+982100000000")]
    [InlineData("market://details?id=pelora", "market://details/?id=pelora")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--output=https://example.com", null)]
    [InlineData("https://example.com/\nrm", null)]
    [InlineData("example.com/shop", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("https://shop.example.com@evil.example/", null)]
    [InlineData("https://user:secret@shop.example.com/", null)]
    [InlineData("https://shop.example.com/\u202Egnp.exe", null)]
    [InlineData("https://shop.example.com/%E2%80%AEgnp.exe", null)]
    [InlineData("https://shop.example.com/a%0D%0AEvil: 1", null)]
    [InlineData("https://\u2067shop.example.com/", null)]
    [InlineData("https://192.168.1.1/", null)]
    [InlineData("https://[::1]/", null)]
    [InlineData("https://xn--shp-8cd.example/", "https://xn--shp-8cd.example/")]
    [InlineData("https://shоp.example.com/", null)]
    [InlineData("https://-shop.example.com/", null)]
    [InlineData("https://example.com/فروشگاه‌ها", "https://example.com/%D9%81%D8%B1%D9%88%D8%B4%DA%AF%D8%A7%D9%87%E2%80%8C%D9%87%D8%A7")]
    public void Only_links_of_known_schemes_to_plain_hosts_reach_the_opener_and_they_are_escaped(string? link, string? expected)
    {
        string? opened = null;
        Links.Opener = address => opened = address;
        Links.Guard = (_, pass, _) => pass();
        Links.AllowedSchemes = ["Market"];

        Assert.Equal(expected is not null, Links.Open(link));
        Assert.Equal(expected, opened);
        if (expected is null)
        {
            var refusal = Assert.Single(Logged, entry => entry.Message.Contains("was not opened", StringComparison.Ordinal)).Message;
            Assert.DoesNotContain(refusal, c => char.IsControl(c) || c is '\u202E' or '\u2067');
        }
    }

    [Fact]
    public void Without_a_question_before_it_no_link_opens_and_the_log_says_why()
    {
        List<string> opened = [];
        List<string> after = [];
        Links.Opener = opened.Add;

        Assert.False(Links.Open("https://example.com/shop", then: () => after.Add("then")));

        Assert.Empty(opened);
        Assert.Equal(["then"], after);
        Assert.Contains("no question guards", Assert.Single(Logged, entry => entry.Message.Contains("was not opened", StringComparison.Ordinal)).Message);
    }

    [Fact]
    public void A_form_is_posted_encoded_and_every_failure_is_a_reply()
    {
        Server.Reply("", 200, "سلام");
        var reply = Finish(WebRequest.PostForm(Server.Address, [new("number", "+98 9&1")]));
        Assert.Equal((true, "سلام"), (reply.Succeeded, reply.Text));
        Assert.Equal([("POST", "number=%2B98+9%261")], Server.Requests.Select(request => (request.Method, request.Body)));

        Server.Reply("", 404);
        Assert.True(Finish(WebRequest.PostForm(Server.Address)) is { Succeeded: false, Status: 404 });
        Server.Drop("");
        Assert.True(Finish(WebRequest.PostForm(Server.Address)) is { Succeeded: false, Status: 0 });
    }

    [Fact]
    public void Nothing_is_sent_in_the_clear_to_another_machine_or_while_offline()
    {
        Assert.Contains("neither https", Finish(WebRequest.PostForm("http://example.com/")).Error);
        Assert.Contains("neither https", Finish(WebRequest.Get("")).Error);

        Network.IsReachable = false;
        Assert.False(Finish(WebRequest.Get(Server.Address)).Succeeded);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_silent_server_times_out_on_the_engine_clock()
    {
        Server.Hang("");
        var request = WebRequest.Head(Server.Address, timeout: 30);

        Run(29.9f);
        Assert.False(request.IsCompleted);
        Run(0.2f);
        Assert.Contains("timed out", Finish(request).Error);
    }

    [Fact]
    public void Events_are_kept_in_the_data_folder_and_posted_only_once_there_is_an_address()
    {
        Server.Reply("", 200);
        List<AnalyticsEvent> seen = [];
        Analytics.Sent += seen.Add;

        Analytics.Design("Stay Time", 2.5);
        Analytics.Address = Server.Address;
        Analytics.Progression(ProgressionStatus.Fail, "Story1", "Craft1", score: 12);
        Io.WaitUntilIdle(TimeSpan.FromMinutes(1));
        Relaunch();

        Assert.Equal([new("Stay Time", 2.5), new("Story1", 12, ProgressionStatus.Fail, "Craft1")], seen);
        var lines = File.ReadAllLines(PathOf("analytics.jsonl"));
        Assert.EndsWith("""{"name":"Stay Time","value":2.5}}""", lines[0]);
        Assert.Equal(lines[1], Assert.Single(Server.Requests).Body);
    }

    [Fact]
    public void Scheduled_notifications_outlive_a_relaunch_and_an_entry_that_lacks_a_field_gets_its_default()
    {
        var fireTime = Clock.NowWithOffset.AddHours(1);
        var id = Notifications.Current.Schedule(new Notification { Title = "Story", Text = "A new one", FireTime = fireTime });
        var stored = Prefs.GetString("Notifications.Pending");
        Assert.Contains("\"GroupName\":\"\",", stored);
        Prefs.SetString("Notifications.Pending", stored.Replace("\"GroupName\":\"\",", ""));
        Relaunch();

        var kept = Assert.Single(Notifications.Current.Pending);
        Assert.Equal(
            (id, "Story", "A new one", fireTime, ""),
            (kept.Key, kept.Value.Title, kept.Value.Text, kept.Value.FireTime, kept.Value.GroupName));
    }
}
