namespace Pelora.Engine.Services;

/// <summary>
/// The process's HTTP connections. They have no time-out of their own: <see cref="Io"/> keeps the time. They follow only
/// the redirects that <see cref="Redirects"/> allows.
/// </summary>
public static class WebTransport
{
    private static readonly HttpClient Remote = Create(new SocketsHttpHandler { UseProxy = true });
    private static readonly HttpClient Local = Create(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The client for an address; one on this machine is never reached through the user's proxy.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Local : Remote;

    /// <summary>A client over these connections with the rules of the app's own: no cookies, and only the allowed redirects.</summary>
    public static HttpClient Create(SocketsHttpHandler connections)
    {
        (connections.UseCookies, connections.AllowAutoRedirect) = (false, false);
        return new HttpClient(new Redirects(connections)) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
