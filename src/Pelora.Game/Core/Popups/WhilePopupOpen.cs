namespace Pelora.Game.Core.Popups;

/// <summary>Runs an action in each frame in which a popup is open, such as stopping a voice that would talk over it.</summary>
public sealed class WhilePopupOpen(Action action) : Component
{
    protected override void OnFrame()
    {
        if (PopupManager.IsAnyOpen)
        {
            action();
        }
    }
}
