namespace Pelora.Game.Core.Popups;

/// <summary>With no popup open, makes the back key press the button that leaves the scene.</summary>
public sealed class EscapeManager : BackKeyButton
{
    public required Button applicationQuit;

    protected override Button? BackButton => PopupManager.IsAnyOpen ? null : applicationQuit;
}
