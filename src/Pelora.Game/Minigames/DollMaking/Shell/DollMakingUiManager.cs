/*
 * Supplies the menu's doll-making button manager, handing it the buttons and canvas id just as
 * they were received.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Creates a menu of doll games.</summary>
public sealed class DollMakingUiManager : ShellUiManager<DollMakingGameData>
{
    protected override DollMakingUiButtonManager CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId) =>
        new(buttons, canvasId);
}
