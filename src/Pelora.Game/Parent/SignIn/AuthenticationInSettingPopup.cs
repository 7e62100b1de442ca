namespace Pelora.Game.Parent.SignIn;

/// <summary>The settings' phone popup.</summary>
public sealed class AuthenticationInSettingPopup() : PhonePopup(SignInFlow.Settings);
