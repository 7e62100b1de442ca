/*
 * Carries a request from message building to a typed reply. SendRequestAsync builds and logs the
 * message, then SendHttpClientRequest checks the network and runs Exchange under a time limit.
 * Errors raised in that exchange are turned by ReplyFor into replies with made-up failing
 * statuses, so callers can branch on the status. SendRequest wraps the same path for callers that
 * pass actions, and Report picks which action runs.
 */
using System.Net.Sockets;

namespace Pelora.Game.Net.Http;

/// <summary>Sends JSON requests to one base address. A transport problem comes back as a reply with a synthetic status.</summary>
public sealed class HttpRequestHandler(string baseURI)
{
    public const int TIMEOUT_DEFAULT_DURATION_SECONDS = 15;
    public const int NO_INTERNET_HTTP_STATUS_CODE = 503;

    private const string NoInternetMessage = "Skipping Sending the Request because of No Internet Connection on client/user side";

    public string BaseURI { get; set; } = baseURI;

    /// <summary>The process's shared client; the time-out is kept on the engine's clock, not by the client.</summary>
    public HttpClient HttpClient => WebTransport.ClientFor(new Uri(BaseURI));

    /// <exception cref="UriFormatException">The base address and the path do not form an address.</exception>
    public async Task<HttpResponse<T>> SendRequestAsync<T>(IHttpRequest request)
        where T : class
    {
        // Built outside the catch in SendHttpClientRequest, so a malformed address or header
        // raises to the caller instead of becoming a reply. Each send needs a new message, because
        // HttpClient refuses to send the same one twice.
        using var message = request.CreateRequestMessage(BaseURI);
        var address = BaseURI + request.Path;
        var description = HttpLog.Describe(request, message);

        HttpLog.Sending(address, description);
        var reply = await SendHttpClientRequest<T>(message);
        HttpLog.Received(address, description, reply);
        return reply;
    }

    public void SendRequest<T>(IHttpRequest request, Action<HttpResponse<T>>? onSuccess, Action<HttpResponse<T>>? onFail)
        where T : class => Report(SendRequestAsync<T>(request), onSuccess, onFail).Forget();

    /// <summary>Hands the reply of a send to the action for its outcome.</summary>
    internal static async Task Report<T>(
        Task<HttpResponse<T>> send, Action<HttpResponse<T>>? onSuccess, Action<HttpResponse<T>>? onFail)
        where T : class
    {
        // If the send itself raises, neither action runs. A 204 goes to onSuccess and a 404 to
        // onFail.
        var reply = await send;
        (reply.IsShowingSuccess() ? onSuccess : onFail)?.Invoke(reply);
    }

    /// <summary>The synthetic reply that stands for an error.</summary>
    internal static HttpResponse<T> ReplyFor<T>(Exception error)
        where T : class
    {
        // The first matching arm wins: a cancelled or timed-out exchange gives 408, an unresolved
        // host name 404, and anything else, such as a refused connection, 417.
        var status = error switch
        {
            OperationCanceledException => HttpStatus.TimedOut,
            HttpRequestException { InnerException: SocketException { SocketErrorCode: SocketError.TimedOut } } => HttpStatus.TimedOut,
            HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => HttpStatus.NotFound,
            _ => HttpStatus.SendFailed,
        };
        var reason = $"{error.GetType().Name} | {error.Message} | {error.InnerException?.Message}";
        return Synthetic<T>(status, "Exception Sending Http Request: " + reason);
    }

    /// <summary>
    /// The statuses passed here lie outside 200 to 299, so HttpResponse leaves ParsedBody null and
    /// the message is found only in RawBody.
    /// </summary>
    private static HttpResponse<T> Synthetic<T>(int status, string message)
        where T : class => new(status, WireJson.Write(new { Message = message }));

    private async Task<HttpResponse<T>> SendHttpClientRequest<T>(HttpRequestMessage message)
        where T : class
    {
        if (!Network.IsReachable)
        {
            return Synthetic<T>(NO_INTERNET_HTTP_STATUS_CODE, NoInternetMessage);
        }

        try
        {
            // The limit spans both the send and the reading of the body, since Exchange does both.
            var (status, body) = await Io.Run(token => Exchange(message, token), TIMEOUT_DEFAULT_DURATION_SECONDS);
            return new HttpResponse<T>(status, body);
        }
        catch (Exception error)
        {
            return ReplyFor<T>(error);
        }
    }

    private async Task<(int Status, string Body)> Exchange(HttpRequestMessage message, CancellationToken token)
    {
        if (!WebAddress.IsTrusted(message.RequestUri?.AbsoluteUri))
        {
            throw new InvalidOperationException("The address is neither https nor on this machine.");
        }

        // Completes once the headers are in; the body is then read under the same token, before
        // the reply is disposed.
        using var reply = await HttpClient.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
        return ((int)reply.StatusCode, await WebRequest.ReadText(reply.Content, token));
    }
}
