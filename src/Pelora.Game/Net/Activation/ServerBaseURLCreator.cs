using Pelora.Game.Core.Settings;

namespace Pelora.Game.Net.Activation;

/// <summary>Joins the backend's base address from its four parts, with nothing between them.</summary>
public sealed class ServerBaseURLCreator
{
    public string BuildServerBaseURL(VantoriaServerCommunicationConfig config)
    {
        var ends = JwtContainer.Current.JwtConfigRepository.JwtServerConfig;
        var labels = BuildSettings.Current.Server;
        var environment = config.serverEnvironment == ServerEnvironment.Production ? labels.ProductionLabel : labels.StageLabel;
        var domain = config.serverDomain == ServerDomain.Vantoria ? labels.DomainLabel : "";
        return ends.urlPrefix + environment + domain + ends.urlSuffix;
    }
}
