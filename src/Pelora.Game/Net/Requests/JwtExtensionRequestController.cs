using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Requests;

/// <summary>Sends the catalogue's requests through the token layer.</summary>
public sealed class JwtExtensionRequestController(JwtRequestHandler handler)
{
    private JwtRequestHandler _handler = handler;

    public void Setup(JwtRequestHandler handler) => _handler = handler;

    /// <summary>Runs exactly one of the two actions, whatever happens on the way.</summary>
    public void SendRequest<T>(IJwtExtensionRequest request, Action<T?>? onSuccess, Action<JwtExtensionFailureResponse>? onFail)
        where T : JwtExtensionSuccessResponseBody =>
        HttpRequestHandler.Report(
            SendWithoutRaising<T>(request),
            reply => onSuccess?.Invoke(reply.ParsedBody),
            reply => onFail?.Invoke(new JwtExtensionFailureResponse(reply))).Forget();

    public Task<HttpResponse<T>> SendAsyncRequest<T>(IJwtExtensionRequest request)
        where T : JwtExtensionSuccessResponseBody =>
        _handler.SendRequestAsync<T>(request);

    private async Task<HttpResponse<T>> SendWithoutRaising<T>(IJwtExtensionRequest request)
        where T : JwtExtensionSuccessResponseBody
    {
        try
        {
            return await SendAsyncRequest<T>(request);
        }
        catch (Exception error)
        {
            // Only the kind of error is logged: the message about a malformed header quotes the token in it.
            Log.Error($"Jwt extension | {request.GetType().Name} failed with {error.GetType().Name}");
            return HttpRequestHandler.ReplyFor<T>(error);
        }
    }
}
