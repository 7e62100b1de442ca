/*
 * Runs the child's form as a popup. The later button, the close button and the back key all end in
 * ClosePopup, which calls the callback given to Setup. A stored child or a sign-out passes that
 * callback on to the profile popup instead, so it is not called here.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Parent.Profile;

namespace Pelora.Game.Parent.ChildForm;

/// <summary>The profile's copy of the child's form, which always creates the child.</summary>
public sealed class GetChildInfoPopup(ChildFormParts parts) : ChildInfoForm(parts), IBackHandler
{
    public const string Path = "Profile/GetChildInfoPopup/GetChildInfoPopup";

    public required Button after;
    public required Button close;

    private Action? _onClose;

    protected override bool NeedsCity => true;

    public void Setup(Action? onClose) => _onClose = onClose;

    public void ClosePopup()
    {
        PopupManager.Close(this);
        _onClose?.Invoke();
    }

    /// <summary>
    /// Runs from OnStart; without the base call the submit button would do nothing.
    /// </summary>
    public override void SetButton()
    {
        base.SetButton();
        after.Clicked += ClosePopup;
        close.Clicked += ClosePopup;
    }

    public override void OnFail()
    {
        base.OnFail();
        Log.Info("Fail");
    }

    bool IBackHandler.HandleBack()
    {
        ClosePopup();
        return true;
    }

    protected override void OnStored()
    {
        PopupManager.Close(this);
        ProfilePopup.Open(_onClose);
        Log.Info("Success");
    }

    protected override void OnSignedOut() => ProfilePopup.Reopen(_onClose);
}
