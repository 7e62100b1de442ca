/*
 * On a click, runs the callback received through Setup, if there is one, and then closes the
 * profile.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Profile;

/// <summary>Goes back to playing.</summary>
public sealed class LetsGoButton : BaseProfileButton
{
    public required Button letsGoButton;

    protected override void OnCreate() => letsGoButton.Clicked += () =>
    {
        _onClose?.Invoke();
        PopupManager.Close(Profile);
    };
}
