using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.SignIn;

/// <summary>The profile's code popup, whose success reopens the profile.</summary>
public sealed class SubmitOtpPopup() : CodePopup(SignInFlow.Profile)
{
    protected override void OnSignedIn() => AuthenticationSubject.Current.Notify();
}
