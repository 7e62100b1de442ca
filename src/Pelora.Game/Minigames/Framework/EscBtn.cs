using Pelora.Game.Core.Popups;

namespace Pelora.Game.Minigames.Framework;

/// <summary>Makes the back key press the button that leaves the game.</summary>
public sealed class EscBtn : BackKeyButton
{
    public required Button endGameButton;

    protected override Button BackButton => endGameButton;
}
