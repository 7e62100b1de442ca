namespace Pelora.Engine.Services;

/// <summary>
/// The process's HTTP connections. They have no time-out of their own: <see cref="Io"/> keeps the time. They follow only
/// the redirects that <see cref="Redirects"/> allows.
/// </summary>
public static class WebTransport
{
    private static readonly HttpClient Remote = Create(useProxy: true);
    private static readonly HttpClient Local = Create(useProxy: false);

    /// <summary>The client for an address; one on this machine is never reached through the user's proxy.</summary>
    public static HttpClient ClientFor(Uri address) => address.IsLoopback ? Local : Remote;

    private static HttpClient Create(bool useProxy) =>
        new(new Redirects(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = false }))
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
