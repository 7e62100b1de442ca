/*
 * Shows the stored avatar when the popup is created, then on start picks the text and the buttons
 * for the current account state. The closing callback travels along: the popup hands it to each
 * state button and to the avatar editor, so that whichever ends the chain can wake the scene.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Accounts;

namespace Pelora.Game.Parent.Profile;

/// <summary>The child's avatar and a greeting, with the next step for the account.</summary>
public sealed class ProfilePopup : ChainedPopup
{
    public const string Path = "Profile/ProfilePopup";

    public required Node buttonContainerTransform;
    public required Label description;
    public required Button editAvatarButton;
    public required Image avatarImage;
    public required Image avatarBackgroundImage;

    public Action? CloseAction => _onClose;

    public static ProfilePopup Open(Action? onClose) => Open<ProfilePopup>(Path, onClose);

    /// <summary>Replaces every open popup with a fresh profile, which shows the account as it now is.</summary>
    public static ProfilePopup Reopen(Action? onClose)
    {
        // Has to come first, since closing afterwards would take the fresh profile away too.
        PopupManager.CloseAllPopup();
        return Open(onClose);
    }

    public static int DetectState() => AccountState.Current;

    public void InstantiateState(int state)
    {
        var config = Resources.Load<ProfileStateConfig>(ProfileStateConfig.PathOf(state));
        SetupDescriptionMessage(state, config);
        foreach (var button in config.buttons)
        {
            // Setup passes on the callback as it stands at this moment, so it must be set before
            // the popup starts.
            button.Instantiate(buttonContainerTransform).Setup(_onClose);
        }
    }

    /// <summary>
    /// Without a stored child the placeholder is replaced by nothing, which leaves a greeting with
    /// no name.
    /// </summary>
    public void SetupDescriptionMessage(int state, ProfileStateConfig config) => description.Text = state == AccountState.SignedOut
        ? config.description
        : config.description.Replace("userName", state == AccountState.WithChild ? JwtPrefs.ChildInfo.ChildFirstName : "");

    public void OpenAvatarEditorPopups() => Open<EditAvatarPopup>(EditAvatarPopup.Path, _onClose);

    protected override void OnCreate()
    {
        base.OnCreate();
        AvatarConfig.Current.Show(avatarImage, avatarBackgroundImage);
        editAvatarButton.Clicked += OpenAvatarEditorPopups;
    }

    protected override void OnStart() => InstantiateState(DetectState());
}
