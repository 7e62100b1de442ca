/*
 * Starts the server layer from given settings and checks the base address, the lasting request
 * manager and the refresher's time-out. Activate installs the settings and then shows a node with
 * the activation components, after which the tests reach the results through JwtContainer.Current.
 */
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Startup;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;

namespace Pelora.Tests.Game.Net;

public sealed class ActivationTests
{
    [Theory]
    [InlineData(false, "https://api.example.com/v1/")]
    [InlineData(true, "https://stage.example.com/v1/")]
    public void The_base_address_is_joined_from_the_settings_and_the_first_manager_stays(bool useStage, string address)
    {
        using var app = Activate(new ServerSettings
        {
            UrlPrefix = "https://",
            ProductionLabel = "api.",
            StageLabel = "stage.",
            DomainLabel = "example.com",
            UrlSuffix = "/v1/",
            UseStage = useStage,
        });
        var container = JwtContainer.Current;
        var manager = container.JwtExtensionRequestManager;

        container.InitializeJwtExtensionRequestManager(new VantoriaJwtRequestHandler("https://other.example.com/"));

        Assert.Equal(address, container.VantoriaServerCommunication.ServerRequestHandler.HttpRequestHandler.BaseURI);
        Assert.NotNull(manager);
        Assert.Same(manager, container.JwtExtensionRequestManager);
    }

    [Fact]
    public void The_refresher_reports_failure_once_at_its_time_out()
    {
        using var app = Activate(new ServerSettings { TryingTimeoutDurationSeconds = 2 });
        var refresher = JwtContainer.Current.VantoriaServerCommunicationInitialization.Refresher!;
        List<string> outcomes = [];
        refresher.RefreshJwtCredentials(() => outcomes.Add("success"), () => outcomes.Add("failure"));

        refresher.StartTryingToRefreshCredentials();
        // Starting twice must not give two outcomes. The extra second waited after the first
        // failure leaves time for a second one to show up.
        refresher.StartTryingToRefreshCredentials();

        Assert.InRange(app.WaitUntil(() => outcomes.Count > 0), 1.9f, 2.1f);
        app.Wait(1);
        Assert.Equal(["failure"], outcomes);
    }

    private static TestApp Activate(ServerSettings server)
    {
        var app = TestApp.Empty();
        // The settings must be in place before the node is shown, since the activation logic
        // builds the server layer from them.
        new BuildSettings { Server = server }.Install();
        app.Show(new Node().With(new SceneDependencyInjector(), new MethodTimeScheduler(), new JwtActivationLogic()));
        return app;
    }
}
