using System.Text.Json;

namespace Pelora.Game.Net.Http;

/// <summary>The outcome of a send: the server's reply, or a synthetic one when none came.</summary>
public abstract class HttpResponse(int statusCode, string rawBody)
{
    public int StatusCode { get; } = statusCode;

    public string RawBody { get; } = rawBody;

    public bool IsShowingSuccess() => StatusCode is >= 200 and <= 299;

    public bool IsShowingFailure() => !IsShowingSuccess();
}

/// <summary>A reply whose body, on success, has been read into a <typeparamref name="T"/>.</summary>
public class HttpResponse<T> : HttpResponse
    where T : class
{
    public HttpResponse(int statusCode, string rawBody)
        : base(statusCode, rawBody)
    {
        if (IsShowingSuccess())
        {
            ParsedBody = Parse(rawBody);
        }
    }

    /// <summary>Null for a failure, and for a body that is empty or cannot be read.</summary>
    public T? ParsedBody { get; }

    /// <summary>The parsed body, for callers that cannot go on without one.</summary>
    /// <exception cref="UnreadableReplyException">There is none.</exception>
    public T RequireBody() => ParsedBody ?? throw new UnreadableReplyException($"a {typeof(T).Name} (status {StatusCode})");

    private T? Parse(string rawBody)
    {
        try
        {
            return WireJson.Read<T>(rawBody);
        }
        catch (JsonException error)
        {
            Log.Error(HttpLog.DescribeParseFailure(this, error));
            return null;
        }
    }
}
