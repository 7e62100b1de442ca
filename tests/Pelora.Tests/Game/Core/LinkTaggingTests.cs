/*
 * Exercises two services, started in each case only after the build settings under test have been
 * installed. CheckLink is compared with literal results. The probe runs as a routine against the
 * test server, whose record of requests shows the HTTP method used.
 */
using Pelora.Game.Core.LinkTagging;
using Pelora.Game.Core.Settings;

namespace Pelora.Tests.Game.Core;

public sealed class LinkTaggingTests : BareStage
{
    /// <summary>
    /// A null second argument means that the link must come back unchanged. In the second row the
    /// host is lowercased and the default port 443 dropped, utm_medium is replaced where it stood,
    /// utm_id=1.4 is appended and the fragment stays last.
    /// </summary>
    [Theory]
    [InlineData("https://shop.test/doll", "https://shop.test/doll?utm_medium=Myket&utm_id=1.4")]
    [InlineData("https://SHOP.test:443/?utm_medium=other&x=1#top", "https://shop.test/?utm_medium=Myket&x=1&utm_id=1.4#top")]
    [InlineData("http://shop.test:81/?utm_id=&q=a%26b", "http://shop.test:81/?utm_id=1.4&q=a%26b&utm_medium=Myket")]
    [InlineData("https://shop.test/?c=1&c=2", "https://shop.test/?c=1&c=2&utm_medium=Myket&utm_id=1.4")]
    [InlineData("https://www.shop.test:443/a b?utm_id=9", null)]
    [InlineData("https://shop.test@other.test/", null)]
    [InlineData("shop.test/doll", null)]
    [InlineData("/doll", null)]
    [InlineData("", null)]
    public void Links_to_exactly_the_shops_host_are_tagged_and_all_else_is_untouched(string link, string? tagged)
    {
        new BuildSettings { Market = Market.Myket, VersionName = "1.4", Links = new() { WebShop = "https://shop.test" } }.Install();
        StartServices();

        Assert.Equal(tagged ?? link, Service<IUTMHandler>().CheckLink(link));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void The_probe_reports_whether_a_head_request_succeeds(int status, bool expected)
    {
        Server.Reply("", status);
        new BuildSettings { Addresses = new() { Probe = Server.Address } }.Install();
        StartServices();
        var checker = Service<InternetChecker>();
        var answer = new TaskCompletionSource<bool>();

        checker.StartRoutine(checker.IsInternetAvailable(answer.SetResult));

        Assert.Equal(expected, Finish(answer.Task));
        Assert.Equal("HEAD", Assert.Single(Server.Requests).Method);
    }
}
