using Pelora.Game.Core.Settings;

namespace Pelora.Game.Net.Activation;

/// <summary>The server layer's settings asset.</summary>
public sealed record JwtConfigRepository(
    JwtServerConfig JwtServerConfig, VantoriaServerCommunicationConfig VantoriaServerCommunicationConfig)
{
    public const string ResourcePath = "ServerCommunication/Configs/JwtConfigRepository";

    public static JwtConfigRepository From(ServerSettings server) => new(
        new JwtServerConfig(
            server.MaxTryCount, server.TryingTimeoutDurationSeconds, server.IsJwtActive,
            server.UrlPrefix, server.UrlSuffix, server.VersionNumber),
        new VantoriaServerCommunicationConfig(
            ServerDomain.Vantoria, server.UseStage ? ServerEnvironment.Stage : ServerEnvironment.Production));
}

/// <summary>Whether the server layer is built, the two ends of its address, and the limits of the credential refresher.</summary>
public sealed record JwtServerConfig(
    int maxTryCount, float tryingTimeoutDurationSeconds, bool isJwtActive, string urlPrefix, string urlSuffix, int versionNumber)
{
    public string ApiVersion => FormattableString.Invariant($"v{versionNumber}/api/");
}

/// <summary>Which of the maker's hosts the app talks to.</summary>
public sealed record VantoriaServerCommunicationConfig(ServerDomain serverDomain, ServerEnvironment serverEnvironment);

/// <summary>The backend that parents use, or the one for trying things out.</summary>
public enum ServerEnvironment
{
    Production = 0,
    Stage = 1,
}

/// <summary>The domains that a backend can stand under.</summary>
public enum ServerDomain
{
    Vantoria = 0,
}
