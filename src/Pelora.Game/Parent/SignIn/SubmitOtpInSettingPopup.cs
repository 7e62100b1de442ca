namespace Pelora.Game.Parent.SignIn;

/// <summary>The settings' code popup.</summary>
public sealed class SubmitOtpInSettingPopup() : CodePopup(SignInFlow.Settings);
