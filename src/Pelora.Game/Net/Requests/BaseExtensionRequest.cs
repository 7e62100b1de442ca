using System.Text.Json.Serialization;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Requests;

/// <summary>Marks a request of the app's own catalogue.</summary>
public interface IJwtExtensionRequest : IJwtRequest;

/// <summary>Marks the body of such a request.</summary>
public interface IJwtExtensionRequestBody : IHttpRequestBody;

/// <summary>A request of the app's catalogue, which asks for its messages in Persian.</summary>
public abstract class BaseExtensionRequest<TBody> : JwtRequest, IJwtExtensionRequest
    where TBody : IJwtExtensionRequestBody
{
    protected BaseExtensionRequest(string path, HttpMethod method, bool needsAccessCredentials, TBody body)
        : base(path, method, needsAccessCredentials, body) =>
        Headers.Add("Accept-Language", "fa");
}

/// <summary>What every successful reply of the catalogue holds.</summary>
public abstract record JwtExtensionSuccessResponseBody : IHttpResponseBody
{
    [JsonPropertyName("message")]
    public string? Message { get; init; }
}
