using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Tokens;

/// <summary>A request that says whether it must be signed with the access token.</summary>
public interface IJwtRequest : IHttpRequest
{
    bool NeedsAccessCredentials { get; }
}

/// <summary>A request for the token layer.</summary>
public class JwtRequest(string path, HttpMethod method, bool needsAccessCredentials, object? body)
    : HttpRequest(path, method, body), IJwtRequest
{
    public bool NeedsAccessCredentials { get; } = needsAccessCredentials;
}

/// <summary>A request for the token layer whose body is a <typeparamref name="T"/>.</summary>
public class JwtRequest<T>(string path, HttpMethod method, bool needsAccessCredentials, T? body)
    : HttpRequest<T>(path, method, body), IJwtRequest
    where T : class, IHttpRequestBody
{
    public bool NeedsAccessCredentials { get; } = needsAccessCredentials;
}
