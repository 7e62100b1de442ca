using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Creates find-the-doll's menu, whose buttons load scenes of their own rather than game templates.</summary>
public sealed class CabinetUiManager : ShellUiManager<CabinetGameData>
{
    protected override CabinetGameButtonManager CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId) =>
        new(buttons, canvasId);
}
