/*
 * Plays its note whenever it is enabled, and on a click closes the profile before the sign-in flow
 * begins, handing that flow the closing callback instead of running it.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Parent.SignIn;

namespace Pelora.Game.Parent.Profile;

/// <summary>Swaps the profile for the phone popup.</summary>
public sealed class BaseProfileAuthenticationButton : BaseProfileButton
{
    public required Button authenticationButton;
    public required AudioSource noteAudioSource;

    protected override void OnEnable() => noteAudioSource.Play();

    protected override void OnCreate() => authenticationButton.Clicked += () =>
    {
        PopupManager.Close(Profile);
        SignInFlow.Profile.Begin(_onClose);
    };
}
