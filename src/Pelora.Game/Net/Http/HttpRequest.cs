using System.Net.Mime;
using System.Text;

namespace Pelora.Game.Net.Http;

/// <summary>A path, a method, headers and an optional JSON body.</summary>
public class HttpRequest(string path, HttpMethod method, object? body) : IHttpRequest
{
    public virtual string Path { get; set; } = path;

    public virtual HttpMethod Method { get; set; } = method;

    public virtual object? Body { get; set; } = body;

    public virtual Dictionary<string, string> Headers { get; set; } = [];

    /// <summary>The address is the base and the path as they stand: no slash is added or removed.</summary>
    public virtual HttpRequestMessage CreateRequestMessage(string baseUri)
    {
        var message = new HttpRequestMessage(Method, new Uri(baseUri + Path, UriKind.Absolute));
        if (Body is not null && Method != HttpMethod.Get)
        {
            message.Content = new StringContent(WireJson.Write(Body), Encoding.UTF8, MediaTypeNames.Application.Json);
        }

        foreach (var (name, value) in Headers)
        {
            message.Headers.Add(name, value);
        }

        return message;
    }
}

/// <summary>A request whose body is a <typeparamref name="T"/>.</summary>
public class HttpRequest<T>(string path, HttpMethod method, T? body) : HttpRequest(path, method, body)
    where T : class, IHttpRequestBody
{
    public new T? Body
    {
        get => base.Body as T;
        set => base.Body = value;
    }
}
