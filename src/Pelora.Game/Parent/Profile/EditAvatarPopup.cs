using System.Globalization;
using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Requests;

namespace Pelora.Game.Parent.Profile;

/// <summary>Lets the child pick an avatar, which is kept here and, when signed in, sent to the backend.</summary>
public sealed class EditAvatarPopup : ChainedPopup
{
    public const string Path = "Profile/EditAvatarPopup/EditAvatarPopup";

    public required Image avatarImage;
    public required Image avatarBackgroundImage;
    public required Button submitButton;

    /// <summary>A button's index is the id of its avatar.</summary>
    public required List<Button> avatarButtons;
    public required List<Node> selectedIcons;

    private int _selectedId;

    public void SetupAvatarButtons()
    {
        foreach (var (id, button) in avatarButtons.Index())
        {
            button.Clicked += () => SelectAvtar(id);
        }
    }

    public void InitializeAvatar()
    {
        _selectedId = JwtPrefs.ChildInfo.ChildAvatarId;
        AvatarConfig.Current.Show(avatarImage, avatarBackgroundImage);
    }

    public void SelectAvtar(int buttonId)
    {
        _selectedId = buttonId;
        Analytics.Design("Select avatar id: " + buttonId.ToString(CultureInfo.InvariantCulture));
        AvatarConfig.Current.Show(avatarImage, avatarBackgroundImage, buttonId);
        DeselectAll();
        selectedIcons[buttonId].Active = true;
    }

    public void DeselectAll() => selectedIcons.ForEach(marker => marker.Active = false);

    public void Submit()
    {
        JwtPrefs.ChildInfo.ChildAvatarId = _selectedId;
        if (!JwtPrefs.SigninInfo.HasSigninInfo())
        {
            OnSubmitSuccess();
            return;
        }

        LoadingPopup.Open();
        JwtContainer.Current.JwtExtensionRequestManager.UpdateAvatar(
            JwtPrefs.ChildInfo.ChildId, _selectedId.ToString(CultureInfo.InvariantCulture), OnSubmitSuccess, OnSubmitFailed);
    }

    public void OnSubmitSuccess()
    {
        // A late reply must not close what has opened since, such as a play-time lock.
        if (IsAlive)
        {
            PopupManager.CloseAllPopup();
            ProfilePopup.Open(_onClose);
        }
    }

    public void OnSubmitFailed(JwtExtensionFailureResponse failure) => OnSubmitSuccess();

    /// <summary>Goes back to the profile below, so the chain does not end.</summary>
    public override void ClosePopup() => PopupManager.Close(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        submitButton.Clicked += Submit;
        SetupAvatarButtons();
        InitializeAvatar();
    }
}
