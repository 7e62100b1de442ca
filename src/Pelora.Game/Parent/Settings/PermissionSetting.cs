using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Parent.Settings;

/// <summary>The switch of the permission to send photos.</summary>
public sealed class PermissionSetting : StoredSwitch
{
    public required Button permissionSendPhotoButton;

    public void PermissionSendPhotoActive(Sprite look) => permissionSendPhotoButton.Sprite = look;

    public void PermissionSendPhotoBtn()
    {
        SettingPlayerPref.IsPermissionSendPhoto = !SettingPlayerPref.IsPermissionSendPhoto;
        ShowState();
    }

    protected override void OnStart()
    {
        permissionSendPhotoButton.Clicked += PermissionSendPhotoBtn;
        ShowState();
    }

    private void ShowState() => PermissionSendPhotoActive(LookFor(SettingPlayerPref.IsPermissionSendPhoto));
}
