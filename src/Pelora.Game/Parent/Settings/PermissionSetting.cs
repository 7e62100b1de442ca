using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Parent.Settings;

/// <summary>The switch of the permission to send photos.</summary>
public sealed class PermissionSetting : StoredSwitch
{
    protected override bool IsOn { get => SettingPlayerPref.IsPermissionSendPhoto; set => SettingPlayerPref.IsPermissionSendPhoto = value; }

    public void PermissionSendPhotoBtn() => Flip();
}
