/*
 * Supplies the shared menu code with a GameButtonManager that passes the menu's id on to each
 * game.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>Creates the menu of paintings.</summary>
public sealed class UiManager : ShellUiManager<GameData>
{
    protected override GameButtonManager CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId) =>
        new(buttons, canvasId);
}
