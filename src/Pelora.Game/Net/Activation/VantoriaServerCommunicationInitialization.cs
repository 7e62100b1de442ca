using Pelora.Game.Core.Configs;
using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Net.Activation;

/// <summary>Creates the token handler for a base address and publishes it.</summary>
public sealed class VantoriaServerCommunicationInitialization
{
    public string? ServerBaseURL { get; private set; }

    /// <summary>Made ready by <see cref="Setup"/>, which does not start it.</summary>
    public JwtRequestHandlerInitializer? Refresher { get; private set; }

    public void Setup(string serverBaseURL)
    {
        ServerBaseURL = serverBaseURL;
        var handler = new VantoriaJwtRequestHandler(serverBaseURL);
        RegisterServerCommunicationService(handler);

        void ReportHandler() => RegisterServerCommunicationService(handler);
        Refresher = new JwtRequestHandlerInitializer(handler);
        Refresher.RefreshJwtCredentials(onSuccess: ReportHandler, onFailure: ReportHandler);
    }

    public void RegisterServerCommunicationService(VantoriaJwtRequestHandler handler)
    {
        JwtContainer.Current.VantoriaServerCommunication = new VantoriaServerCommunication(handler);
        MainContainer.Current.IsJwtInitialized = true;
    }
}
