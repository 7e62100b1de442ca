/*
 * Ties the shared menu shell to the cooking registry and passes the menu's buttons and canvas id
 * to a CookingMenuButtonManager.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Creates the menu of dishes.</summary>
public sealed class CookingUiManager : ShellUiManager<CookingGameData>
{
    protected override CookingMenuButtonManager CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId) =>
        new(buttons, canvasId);
}
