using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelora.Game.Net.Http;

/// <summary>Words every log line about a request or a reply, so that credentials and personal data are kept out in one place.</summary>
internal static class HttpLog
{
    private const string Source = nameof(HttpRequestHandler);
    private const string Withheld = "(withheld)";

    // What names or reaches a family: the line keeps the member, so that it still shows what was sent, but not its value.
    // A child's id is among them, for a backend may well make it of the parent's number.
    private static readonly HashSet<string> Personal = new(StringComparer.OrdinalIgnoreCase)
    {
        "phone_number", "PhoneNumber", "first_name", "FirstName", "last_name", "LastName", "birthday", "child_id", "ChildId",
    };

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

    /// <summary>A refusal given in words rather than JSON, such as the token layer's own, in one plain line.</summary>
    public static void Refused(string source, int status, string text)
    {
        const int MostCharacters = 200;
        var words = string.Join(' ', text.Split((char[])['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Log.Warning($"{source} | Refused with status {status}: {(words.Length > MostCharacters ? words[..MostCharacters] + "…" : words)}");
    }

    public static string Describe(IHttpRequest request, HttpRequestMessage message)
    {
        var headers = request.Headers
            .ToDictionary(header => header.Key, header => IsAuthorization(header.Key) ? Withheld : header.Value);
        var body = request.Body is IConfidential ? Withheld : message.Content is null ? null : WithholdPersonal(WireJson.Write(request.Body));
        var raw = new { message.Method.Method, message.RequestUri, ContentType = message.Content?.Headers.ContentType?.ToString() };

        return $"<b>Request Headers:</b> {WireJson.Write(headers)} \n<b>Request Body:</b> {WireJson.Write(body)} \n\n" +
            $"<b>Raw Request:</b> {WireJson.Write(raw)}\n";
    }

    public static string Describe<T>(HttpResponse<T> reply)
        where T : class =>
        IsConfidential<T>()
            ? WireJson.Write(new { reply.StatusCode, RawBody = Withheld })
            : WithholdPersonal(WireJson.Write(new { reply.StatusCode, RawBody = WithholdPersonal(reply.RawBody), reply.ParsedBody }));

    public static string DescribeParseFailure<T>(HttpResponse<T> reply, Exception error)
        where T : class
    {
        // A reader's message may quote the text that it stumbled over.
        var (body, reason) = IsConfidential<T>() ? (Withheld, error.GetType().Name) : (WithholdPersonal(reply.RawBody), error.Message);
        return $"Parsing Server Response to Supposed ResponseBody Failed. ResponseType: {reply.GetType().Name} | " +
            $"Supposed ResponseType: {typeof(T).Name} | Raw Received Body: {body} | Exception: {reason}";
    }

    /// <summary>The JSON text with the values of personal members withheld; a text that is no JSON stays as it is.</summary>
    public static string WithholdPersonal(string json)
    {
        try
        {
            return JsonNode.Parse(json) is { } tree ? Withhold(tree).ToJsonString(WireJson.Options) : json;
        }
        catch (JsonException)
        {
            return json;
        }
    }

    private static JsonNode Withhold(JsonNode node)
    {
        var members = node is JsonObject named ? named.ToList() : [];
        foreach (var name in members.Where(member => member.Value is not null && Personal.Contains(member.Key)).Select(member => member.Key))
        {
            node[name] = Withheld;
        }

        var inner = node is JsonArray items ? items : members.Where(member => !Personal.Contains(member.Key)).Select(member => member.Value);
        foreach (var child in inner.OfType<JsonNode>())
        {
            Withhold(child);
        }

        return node;
    }

    private static bool IsConfidential<T>() => typeof(T).IsAssignableTo(typeof(IConfidential));

    private static bool IsAuthorization(string header) => header.Equals("Authorization", StringComparison.OrdinalIgnoreCase);
}
