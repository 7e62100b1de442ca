namespace Pelora.Game.Net.Activation;

/// <summary>Builds the server layer when the first scene starts, unless the settings switch it off. It sends nothing.</summary>
public sealed class JwtActivationLogic : Component
{
    protected override void OnStart()
    {
        var container = JwtContainer.Current;
        var settings = container.JwtConfigRepository;
        if (!settings.JwtServerConfig.isJwtActive)
        {
            return;
        }

        var address = container.ServerBaseURLCreator.BuildServerBaseURL(settings.VantoriaServerCommunicationConfig);
        container.VantoriaServerCommunicationInitialization.Setup(address);
        container.InitializeJwtExtensionRequestManager(container.VantoriaServerCommunication.ServerRequestHandler);
    }
}
