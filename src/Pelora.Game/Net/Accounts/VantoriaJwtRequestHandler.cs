using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Net.Accounts;

/// <summary>The app's token handler: credentials come from the preferences or, failing that, from a silent re-login.</summary>
public sealed class VantoriaJwtRequestHandler : JwtRequestHandler
{
    public VantoriaJwtRequestHandler(string baseURL)
        : base(baseURL)
    {
        SignupHandler = new SignupHandler(HttpRequestHandler);
        SigninHandler = new SigninHandler(HttpRequestHandler);
    }

    public SignupHandler SignupHandler { get; }

    public SigninHandler SigninHandler { get; }

    public Task<JwtResponse> TryToSignUp(string phoneNumber, string otp) => SignupHandler.GetNewCredentials(phoneNumber, otp);

    public Task<JwtResponse> TryToSignIn(string phoneNumber, string otp) => SigninHandler.GetNewCredentials(phoneNumber, otp);

    /// <summary>Reports neither outcome: tokens are refreshed when a request needs it, never ahead of time.</summary>
    public void RefreshCredentials(Action onSuccess, Action onFailure)
    {
    }

    /// <summary>Waits first, if need be, for the key that decrypts the stored tokens, which the key store may still be handing over.</summary>
    public override async Task<JwtCredentials?> TryGetCredentials()
    {
        await ProtectedStorage.Ready;
        return JwtPrefs.Credentials.LoadCredentials() ?? await TryGetNewCredentials();
    }

    public override async Task<JwtCredentials?> TryGetNewCredentials()
    {
        var shared = RunState.Of<SharedRelogin>();
        if (shared.Attempt is null || IsSpent(shared.Attempt))
        {
            shared.Attempt = JwtPrefs.SigninInfo.HasSigninInfo() ? TryToSignIn("", "") : TryToSignUp("", "");
        }

        var reply = await shared.Attempt;
        if (reply.HttpStatusCode == HttpStatus.NotFound)
        {
            reply = await TryToSignUp("", "");
        }

        // A parent who still counted as signed in could send nothing, and would never be offered a sign-in.
        if (reply.HttpStatusCode is HttpStatus.BadRequest or HttpStatus.Unauthorized)
        {
            JwtPrefs.SignOut();
        }

        SetCredentials(reply.JwtCredentials);
        return reply.JwtCredentials;
    }

    public override void SetCredentials(JwtCredentials? newCredentials)
    {
        if (newCredentials is not null)
        {
            JwtPrefs.Credentials.SaveCredentials(newCredentials);
        }
    }

    // A 404 stands for the rest of the run: the backend does not know this parent, so later callers go straight to signing up.
    private static bool IsSpent(Task<JwtResponse> attempt) =>
        attempt.IsCompleted && attempt is not { IsCompletedSuccessfully: true, Result.HttpStatusCode: HttpStatus.NotFound };

    /// <summary>The re-login that every handler's callers wait for together.</summary>
    private sealed class SharedRelogin
    {
        public Task<JwtResponse>? Attempt { get; set; }
    }
}
