using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Accounts;

/// <summary>The exchange that signing in and signing up share. Storing the tokens is left to the caller.</summary>
public abstract class LoginHandler<TReply>(HttpRequestHandler httpRequestHandler) : IAuthenticationHandler
    where TReply : LoginResponseBody
{
    /// <exception cref="UnreadableReplyException">The backend reported success with a reply that cannot be used.</exception>
    public async Task<JwtResponse> GetNewCredentials(string phoneNumber, string otp)
    {
        var reply = await LogIn(phoneNumber, otp);
        var credentials = reply.ParsedBody is { } body
            ? new JwtCredentials(body.AccessKey, body.RefreshKey, body.PhoneNumber, body.UserId)
            : null;
        return new JwtResponse(reply.StatusCode, credentials);
    }

    public bool IsFailureReasonNoInternetConnection() => !Network.IsReachable;

    protected abstract IHttpRequest CreateRequest(string phoneNumber, string otp);

    protected async Task<HttpResponse<TReply>> LogIn(string phoneNumber, string otp)
    {
        var reply = await httpRequestHandler.SendRequestAsync<TReply>(CreateRequest(phoneNumber, otp));
        if (reply.IsShowingSuccess())
        {
            HandleSuccess(reply);
        }
        else
        {
            HandleFailure(reply);
        }

        return reply;
    }

    protected virtual void HandleSuccess(HttpResponse<TReply> reply)
    {
        var body = reply.RequireBody();

        // Without tokens the parent would count as signed in, while every signed request failed.
        if (body.AccessKey is null || body.RefreshKey is null)
        {
            throw new UnreadableReplyException("both tokens");
        }

        JwtPrefs.SigninInfo.SavePhoneNumber(body.PhoneNumber);
        JwtPrefs.SigninInfo.SaveUserID(body.UserId);
    }

    private static void HandleFailure(HttpResponse<TReply> reply)
    {
        if (Network.IsReachable)
        {
            Log.Error("VantoriaJWTRequestHandler | Signup Failed. Response: " + HttpLog.Describe(reply));
        }
    }
}
