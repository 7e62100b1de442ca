namespace Pelora.Game.Net.Http;

/// <summary>Words every log line about a request or a reply, so that credentials are kept out in one place.</summary>
internal static class HttpLog
{
    private const string Source = nameof(HttpRequestHandler);
    private const string Withheld = "(withheld)";

    public static void Sending(string address, string request) =>
        Log.Info($"{Source} | <b>Sending Request</b> To: <b>{address}</b> \n{request}");

    public static void Received<T>(string address, string request, HttpResponse<T> reply)
        where T : class
    {
        var line = $"{Source} | <b>Received Response</b> From: <b>{address}</b> \n" +
            $"<b>Response:</b> {Describe(reply)} \n\n<b>Original Request:</b>\n{request} \n";

        if (reply.IsShowingSuccess() || reply.StatusCode == HttpRequestHandler.NO_INTERNET_HTTP_STATUS_CODE)
        {
            Log.Info(line);
        }
        else if (reply.StatusCode is HttpStatus.Unauthorized or HttpStatus.Forbidden or HttpStatus.TimedOut)
        {
            Log.Warning(line);
        }
        else
        {
            Log.Error(line);
        }
    }

    public static string Describe(IHttpRequest request, HttpRequestMessage message)
    {
        var headers = request.Headers
            .ToDictionary(header => header.Key, header => IsAuthorization(header.Key) ? Withheld : header.Value);
        var body = request.Body is IConfidential ? Withheld : message.Content is null ? null : WireJson.Write(request.Body);
        var raw = new { message.Method.Method, message.RequestUri, ContentType = message.Content?.Headers.ContentType?.ToString() };

        return $"<b>Request Headers:</b> {WireJson.Write(headers)} \n<b>Request Body:</b> {WireJson.Write(body)} \n\n" +
            $"<b>Raw Request:</b> {WireJson.Write(raw)}\n";
    }

    public static string Describe<T>(HttpResponse<T> reply)
        where T : class =>
        IsConfidential<T>()
            ? WireJson.Write(new { reply.StatusCode, RawBody = Withheld })
            : WireJson.Write(new { reply.StatusCode, reply.RawBody, reply.ParsedBody });

    public static string DescribeParseFailure<T>(HttpResponse<T> reply, Exception error)
        where T : class
    {
        // A reader's message may quote the text that it stumbled over.
        var (body, reason) = IsConfidential<T>() ? (Withheld, error.GetType().Name) : (reply.RawBody, error.Message);
        return $"Parsing Server Response to Supposed ResponseBody Failed. ResponseType: {reply.GetType().Name} | " +
            $"Supposed ResponseType: {typeof(T).Name} | Raw Received Body: {body} | Exception: {reason}";
    }

    private static bool IsConfidential<T>() => typeof(T).IsAssignableTo(typeof(IConfidential));

    private static bool IsAuthorization(string header) => header.Equals("Authorization", StringComparison.OrdinalIgnoreCase);
}
