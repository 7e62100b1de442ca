/*
 * Runs the child's form inside the settings, where cancelling, saving and a sign-out all lead to
 * the account screen. Whether a child is stored is looked up again on sending, and decides between
 * updating it and creating one.
 */
using Pelora.Game.Net.Accounts;
using Pelora.Game.Parent.Settings;

namespace Pelora.Game.Parent.ChildForm;

/// <summary>The settings' copy of the child's form, which updates the child if one is stored.</summary>
public sealed class GetChildInfoPopupSetting(ChildFormParts parts) : ChildInfoForm(parts)
{
    public required Button cancelButton;

    protected override bool NeedsCity => false;

    protected override bool UpdatesStoredChild => JwtPrefs.ChildInfo.HasChild;

    public static void OpenAccountPopup() => SettingContainer.Current.SettingUIBackground!.OpenAccount();

    public override void SetButton()
    {
        base.SetButton();
        // Read once, as the form starts: cancelling is offered only if a child is stored.
        cancelButton.Active = JwtPrefs.ChildInfo.HasChild;
        cancelButton.Clicked += OpenAccountPopup;
    }

    protected override void OnStored() => OpenAccountPopup();

    protected override void OnSignedOut() => OpenAccountPopup();
}
