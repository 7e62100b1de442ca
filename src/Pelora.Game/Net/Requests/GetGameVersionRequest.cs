using System.Text.Json.Serialization;

namespace Pelora.Game.Net.Requests;

/// <summary>Asks which builds of the app are out of date.</summary>
public sealed class GetGameVersionRequest(GetGameVersionRequestBody body) : BaseExtensionRequest<GetGameVersionRequestBody>(
    "/game/game_version/", HttpMethod.Get, needsAccessCredentials: false, body);

/// <summary>Empty, and never sent.</summary>
public sealed record GetGameVersionRequestBody : IJwtExtensionRequestBody;

/// <summary>The current version codes.</summary>
public sealed record GetGameVersionResponseBody([property: JsonPropertyName("data")] GameVersion? GameVersion)
    : JwtExtensionSuccessResponseBody;

/// <summary>The newest builds that must, and that may, be updated, as decimal texts.</summary>
public sealed record GameVersion(
    [property: JsonPropertyName("force_update_version")] string? ForceUpdateVersion,
    [property: JsonPropertyName("update_version")] string? UpdateVersion,
    [property: JsonPropertyName("release_date")] string? ReleaseDate);
