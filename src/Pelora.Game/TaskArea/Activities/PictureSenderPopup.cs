/*
 * Builds one row per messenger and closes itself from its close button, which also serves as the
 * back button.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Lists the messengers through which a photo of the finished work can be sent.</summary>
public sealed class PictureSenderPopup : BackKeyButton
{
    public const string Path = "Zenthorn/PictureSenderPopupCanvas";

    public required Button closeButton;
    public required Node buttonContainer;
    public required ITemplate<SenderPictureButton> rowTemplate;

    protected override Button BackButton => closeButton;

    /// <summary>
    /// Rows are added to those already there, so a second call would extend the list, and an empty
    /// sequence adds nothing.
    /// </summary>
    public void Setup(IEnumerable<PictureSenderDetail> pictureSenderDetails)
    {
        foreach (var detail in pictureSenderDetails)
        {
            rowTemplate.Instantiate(buttonContainer).Setup(detail);
        }
    }

    public void ClosePopup() => PopupManager.Close(this);

    protected override void OnCreate() => closeButton.Clicked += ClosePopup;
}
