/*
 * Shows the album, whose home button calls CloseAllPopup, where the item list's button closes only
 * its own popup; BackKeyButton is given that same button.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The dolls' photo album, opened from the profile.</summary>
public sealed class AlbumPopup : BackKeyButton
{
    public const string Path = "Zenthorn/AlbumPopup";

    public required Button homeButton;

    protected override Button BackButton => homeButton;

    protected override void OnCreate() => homeButton.Clicked += PopupManager.CloseAllPopup;
}
