/*
 * Sends requests that need no credentials straight on, and gives the others a bearer token
 * obtained from the subclass. A 401 starts a renewal: the refresh token is exchanged for a new
 * access token or, when the refresh answers 403, the subclass is asked for a whole new record. The
 * result is handed to SetCredentials and the request is sent again, with one resend fewer left
 * each round.
 */
using System.Diagnostics.CodeAnalysis;
using Pelora.Game.Core.Utilities;
using Pelora.Game.Net.Http;

namespace Pelora.Game.Net.Tokens;

/// <summary>Signs requests with the access token and keeps it fresh; where credentials live is up to the subclass.</summary>
public abstract class JwtRequestHandler(string baseUri)
{
    /// <summary>
    /// With 3, a request is sent at most four times: a fourth 401 is returned without another
    /// refresh.
    /// </summary>
    private const int MaxResends = 3;

    public HttpRequestHandler HttpRequestHandler { get; } = new(baseUri);

    /// <summary>The credentials to use now.</summary>
    public abstract Task<JwtCredentials?> TryGetCredentials();

    /// <summary>A completely new record, for when the refresh token is no longer accepted.</summary>
    public abstract Task<JwtCredentials?> TryGetNewCredentials();

    public abstract void SetCredentials(JwtCredentials? newCredentials);

    public Task<HttpResponse<T>> SendRequestAsync<T>(IJwtRequest request)
        where T : class =>
        request.NeedsAccessCredentials
            ? SendRequestAsyncWithAccessCredentialsFromCache<T>(request)
            : HttpRequestHandler.SendRequestAsync<T>(request);

    public void SendRequest<T>(IJwtRequest request, Action<HttpResponse<T>>? onSuccess, Action<HttpResponse<T>>? onFail)
        where T : class =>
        HttpRequestHandler.Report(SendRequestAsync<T>(request), onSuccess, onFail).Forget();

    private async Task<HttpResponse<T>> SendRequestAsyncWithAccessCredentialsFromCache<T>(IJwtRequest request)
        where T : class
    {
        var credentials = await TryGetCredentials();
        // Unless both tokens are present nothing is sent, and this made-up 401 goes to the caller
        // without a refresh.
        return IsGivenCredentialsNotValid(credentials)
            ? new HttpResponse<T>(HttpStatus.Unauthorized, "JWT Credentials were not provided!")
            : await SendRequestAsyncWithAccessCredentials<T>(request, credentials, MaxResends);
    }

    private async Task<HttpResponse<T>> SendRequestAsyncWithAccessCredentials<T>(
        IJwtRequest request, JwtCredentials credentials, int resendsLeft)
        where T : class
    {
        // The same request object is used for each resend, so from the second round the header is
        // already there and Dictionary.Add would raise.
        request.Headers.SetValue("Authorization", "Bearer " + credentials.AccessKey);
        var reply = await HttpRequestHandler.SendRequestAsync<T>(request);
        if (reply.StatusCode != HttpStatus.Unauthorized || resendsLeft == 0)
        {
            return reply;
        }

        var refreshReply = await RefreshAccessKey(credentials.RefreshKey);
        // Any failure but 403, such as a 503 for no connection, ends the attempt: its status and
        // body go to the caller, and SetCredentials is not called.
        if (refreshReply.IsShowingFailure() && refreshReply.StatusCode != HttpStatus.Forbidden)
        {
            return new HttpResponse<T>(refreshReply.StatusCode, refreshReply.RawBody);
        }

        var renewed = refreshReply.IsShowingSuccess() ? WithNewAccessKey(credentials, refreshReply) : await AskForNewCredentials();
        SetCredentials(renewed);
        return IsGivenCredentialsNotValid(renewed)
            ? new HttpResponse<T>(HttpStatus.Unauthorized, "New JWT Credentials were not provided!")
            : await SendRequestAsyncWithAccessCredentials<T>(request, renewed, resendsLeft - 1);
    }

    /// <summary>
    /// Sent through the plain handler, so a 401 here does not set off another refresh.
    /// </summary>
    private Task<HttpResponse<RefreshAccessKeyResponseBody>> RefreshAccessKey(string? refreshKey) =>
        HttpRequestHandler.SendRequestAsync<RefreshAccessKeyResponseBody>(new RefreshAccessKeyRequest(new(refreshKey)));

    private Task<JwtCredentials?> AskForNewCredentials()
    {
        Log.Warning("Refresh Request Failed. Needing Totally New Credentials");
        return TryGetNewCredentials();
    }

    // Storing a record without an access token would make every later request fail unsent, with no way to refresh.
    private static JwtCredentials WithNewAccessKey(JwtCredentials credentials, HttpResponse<RefreshAccessKeyResponseBody> reply)
    {
        // The record is changed in place and keeps its refresh token, phone number and user id. A
        // missing token raises before the assignment, so the old one stays.
        credentials.AccessKey = reply.RequireBody().Credentials?.Access ?? throw new UnreadableReplyException("an access token");
        return credentials;
    }

    /// <summary>
    /// Looks only for missing tokens; an expired one comes to light through the server's 401.
    /// </summary>
    private static bool IsGivenCredentialsNotValid([NotNullWhen(false)] JwtCredentials? credentials) =>
        credentials?.AccessKey is null || credentials.RefreshKey is null;
}
