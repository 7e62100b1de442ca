using System.Text.Json.Serialization;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Tokens;

/// <summary>Trades the refresh token for a new access token. Its path alone has no leading slash.</summary>
public sealed class RefreshAccessKeyRequest(RefreshAccessKeyRequestBody body)
    : HttpRequest<RefreshAccessKeyRequestBody>("player/token/refresh/", HttpMethod.Post, body);

/// <summary>The refresh token on its way to the backend.</summary>
public sealed record RefreshAccessKeyRequestBody([property: JsonPropertyName("refresh")] string? refreshKey)
    : IHttpRequestBody, IConfidential;

/// <summary>The backend's answer to a refresh.</summary>
public sealed record RefreshAccessKeyResponseBody(
    [property: JsonPropertyName("credentials")] RefreshAccessKeyResponseBody.CredentialsData? Credentials)
    : IHttpResponseBody, IConfidential
{
    /// <summary>The new access token.</summary>
    public sealed record CredentialsData([property: JsonPropertyName("access")] string? Access);
}
