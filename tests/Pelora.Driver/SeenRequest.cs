/*
 * Copies a request's method, path, headers and body into plain values, which stay readable once
 * the request is over.
 */
using Microsoft.AspNetCore.Http;

namespace Pelora.Driver;

/// <summary>A request as it reached the <see cref="TestServer"/>.</summary>
public sealed record SeenRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<SeenRequest> ReadAsync(HttpRequest request)
    {
        // Buffering lets the body be rewound after this read, so that the handler that follows can
        // read it from the start.
        request.EnableBuffering();
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        var body = await reader.ReadToEndAsync();
        request.Body.Position = 0;

        var headers = request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        return new SeenRequest(request.Method, request.Path.ToString(), headers, body);
    }
}
