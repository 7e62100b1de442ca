/*
 * Loads build settings from a file and checks what is refused and how a local server fills the
 * gaps. Load only returns the settings; Install makes them Current, which the second test then
 * reads.
 */
using Pelora.Engine.Services;
using Pelora.Game.Core.Settings;

namespace Pelora.Tests.Game.Core;

public sealed class BuildSettingsTests : BareStage
{
    /// <summary>
    /// With null no file is written. The others cover broken JSON, a null in place of an object, an
    /// unknown or numeric market, a misspelt key, and plain http, also where the address is put
    /// together from three parts.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"links": null}""")]
    [InlineData("""{"market": "Elsewhere"}""")]
    [InlineData("""{"market": 1}""")]
    [InlineData("""{"adresses": {}}""")]
    [InlineData("""{"addresses": {"content": "http://example.com/"}}""")]
    [InlineData("""{"server": {"urlPrefix": "http://", "domainLabel": "example", "urlSuffix": ".com/"}}""")]
    public void A_file_that_is_missing_malformed_or_unsafe_is_refused_in_one_line(string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(PathOf("settings.json"), text);
        }

        var refusal = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(PathOf("settings.json"))).Message;

        Assert.Contains("settings.json", refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void The_local_server_fills_only_the_empty_addresses_and_never_gets_the_analytics()
    {
        File.WriteAllText(PathOf("settings.json"), """{"addresses": {"content": "https://example.com/c/"}}""");
        var settings = BuildSettings.Load(PathOf("settings.json"));
        Assert.True(settings.NeedsLocalServer);

        // The content address is already given and stays. The server prefix and the remote
        // configuration take the local address, while Analytics.Address stays empty.
        settings.WithLocalServer("http://127.0.0.1:5000/").Install();

        Assert.Equal("http://127.0.0.1:5000/", BuildSettings.Current.Server.UrlPrefix);
        Assert.Equal("https://example.com/c/", BuildSettings.Current.Addresses.Content);
        Assert.Equal(("http://127.0.0.1:5000/remote-config", ""), (Analytics.RemoteConfig.Address, Analytics.Address));
        Assert.False(Network.HasRemoteBackend);
    }
}
