namespace Pelora.Game.Parent.SignIn;

/// <summary>The profile's phone popup.</summary>
public sealed class AuthenticationPopup() : PhonePopup(SignInFlow.Profile);
