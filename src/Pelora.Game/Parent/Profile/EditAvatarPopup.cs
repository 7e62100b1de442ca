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

    /// <summary>
    /// Keeps the pick on the device, once the backend has taken it where there is a child to send it for. A child who has yet
    /// to be sent takes it along then.
    /// </summary>
    public void Submit()
    {
        var id = _selectedId;
        if (!JwtPrefs.SigninInfo.HasSigninInfo() || !JwtPrefs.ChildInfo.HasChild)
        {
            JwtPrefs.ChildInfo.ChildAvatarId = id;
            OnSubmitSuccess();
            return;
        }

        LoadingPopup.Open();
        JwtContainer.Current.JwtExtensionRequestManager.UpdateAvatar(
            JwtPrefs.ChildInfo.ChildId,
            id.ToString(CultureInfo.InvariantCulture),
            () =>
            {
                JwtPrefs.ChildInfo.ChildAvatarId = id;
                OnSubmitSuccess();
            },
            OnSubmitFailed);
    }

    /// <summary>Goes back to a fresh profile; a late reply must not close what has opened since, such as a play-time lock.</summary>
    public void OnSubmitSuccess()
    {
        if (IsAlive)
        {
            ProfilePopup.Reopen(_onClose);
        }
    }

    /// <summary>Says that the pick was not saved, over a profile that shows what is: signed out, if that came of it.</summary>
    public void OnSubmitFailed(JwtExtensionFailureResponse failure) => NotSaved.Tell(this, () => ProfilePopup.Reopen(_onClose));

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
