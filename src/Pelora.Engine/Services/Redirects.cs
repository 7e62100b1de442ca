using System.Net;

namespace Pelora.Engine.Services;

/// <summary>
/// Follows a server's redirects, but only to where the app would have gone by itself: never off the web, and never from
/// https down to plain http. Any other redirect fails the request, and none carries the authorization on.
/// </summary>
internal sealed class Redirects(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private const int MostHops = 5;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var reply = await base.SendAsync(request, token);
        for (var hops = 0; Target(reply) is { } target; hops++)
        {
            reply.Dispose();
            if (hops == MostHops || !IsFollowed(request.RequestUri!, target))
            {
                throw new HttpRequestException($"The server sent the request on to '{target}', where it does not go.");
            }

            // A token is for the address that it was sent to.
            (request.RequestUri, request.Headers.Authorization) = (target, null);
            if (reply.StatusCode is HttpStatusCode.SeeOther || (IsMoved(reply.StatusCode) && request.Method == HttpMethod.Post))
            {
                (request.Method, request.Content) = (HttpMethod.Get, null);
            }

            reply = await base.SendAsync(request, token);
        }

        return reply;
    }

    private static bool IsMoved(HttpStatusCode status) => status is HttpStatusCode.Moved or HttpStatusCode.Found;

    private static Uri? Target(HttpResponseMessage reply) =>
        reply.StatusCode is HttpStatusCode.Moved or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && reply.Headers.Location is { } location
        && reply.RequestMessage?.RequestUri is { } from
            ? new Uri(from, location)
            : null;

    private static bool IsFollowed(Uri from, Uri to) =>
        WebAddress.IsTrusted(to.AbsoluteUri) && !(from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp);
}
