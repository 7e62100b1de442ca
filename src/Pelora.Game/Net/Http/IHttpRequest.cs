namespace Pelora.Game.Net.Http;

/// <summary>A request to the backend, which can be sent any number of times.</summary>
public interface IHttpRequest
{
    string Path { get; set; }

    HttpMethod Method { get; set; }

    object? Body { get; set; }

    Dictionary<string, string> Headers { get; set; }

    HttpRequestMessage CreateRequestMessage(string baseUri);
}
