/*
 * Runs the remote-config manager against the test server and reads the models it yields. Each
 * Fetch is a new run of the app: it sets the reply, relaunches, starts the services, points the
 * provider at the server and waits for the story model. The cache outlives a relaunch, so
 * successive calls can check what a later run falls back on.
 */
using Pelora.Game.Core.RemoteConfig;

namespace Pelora.Tests.Game.Core;

public sealed class RemoteConfigTests : BareStage
{
    private static readonly firstStoryStatus NoSkipping = new() { IsFirstStoryEnabled = true };

    [Fact]
    public void Models_are_fetched_once_in_a_run_as_soon_as_the_answer_comes_and_an_empty_object_switches_everything_off()
    {
        Assert.Equal((false, false), Fetch("""{"firstStoryStatus": "{}", "ShopOrderPopup": {"isMultipleLinks": false}}"""));
        Assert.False(Finish(Service<RemoteConfigManager>().GetRemoteConfigAsync<ShopOrderPopup>("ShopOrderPopup")).isMultipleLinks);
        Assert.Single(Server.Requests);
        Assert.InRange(Clock.Real, 0, 0.2);
    }

    [Theory]
    [InlineData("""{"firstStoryStatus": "{cut"}""", 200)]
    [InlineData("""{"firstStoryStatus": "null"}""", 200)]
    [InlineData("""{"firstStoryStatus": "[1]"}""", 200)]
    [InlineData("{}", 200)]
    [InlineData("<html>", 200)]
    [InlineData("", 500)]
    public void A_useless_answer_gives_way_to_the_cache_and_before_there_is_one_to_the_apps_own_copy(string body, int status)
    {
        var good = $$"""{"firstStoryStatus": {{NoSkipping.ExportEscapedConfig()}}}""";

        // With no cache yet, a useless answer gives the app's own copy, (true, true). The good
        // answer gives (true, false) and is cached, and two more useless ones still yield it, so a
        // failed run must not overwrite the cache.
        Assert.Equal((true, true), Fetch(body, status));
        Assert.Equal((true, false), Fetch(good));
        Assert.Equal((true, false), Fetch(body, status));
        Assert.Equal((true, false), Fetch(body, status));
    }

    [Fact]
    public void A_provider_that_never_gets_ready_costs_three_seconds_a_model()
    {
        Fetch("", 503);

        // Two models at three seconds each make about six, so the waits follow one another.
        Assert.InRange(Clock.Real, 5.9, 6.6);
    }

    [Fact]
    public void A_row_that_names_no_type_fails_the_fetch()
    {
        StartServices();
        Resources.Load<RemoteConfigDataRepo>("RemoteConfigDataRepo").models[0].remoteConfigType = "Nothing";

        // Task.Exception wraps the fault in an AggregateException, hence InnerException. It is
        // null until the task has faulted, so the fetch has to fail before it returns.
        Assert.IsType<TypeLoadException>(Service<RemoteConfigManager>().FetchAllData(true).Exception?.InnerException);
    }

    private (bool Story, bool Skip) Fetch(string body, int replyStatus = 200)
    {
        Server.Reply("", replyStatus, body);
        Relaunch();
        StartServices();
        Analytics.RemoteConfig.Address = Server.Address;
        var status = Finish(Service<RemoteConfigManager>().GetRemoteConfigAsync<firstStoryStatus>("firstStoryStatus"));
        return (status.IsFirstStoryEnabled, status.IsSkipEnabled);
    }
}
