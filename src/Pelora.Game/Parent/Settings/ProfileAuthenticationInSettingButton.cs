using Pelora.Game.Parent.SignIn;

namespace Pelora.Game.Parent.Settings;

/// <summary>The account tab of a parent who has not signed in.</summary>
public sealed class ProfileAuthenticationInSettingButton : Component
{
    public required Button authenticationButton;
    public required AudioSource noteAudioSource;

    protected override void OnCreate() =>
        authenticationButton.Clicked += () => SignInFlow.Settings.Begin(SettingContainer.Current.SettingUIBackground!.OpenAccount);

    protected override void OnEnable() => noteAudioSource.Play();
}
