using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Wires find-the-doll's menu; its games count themselves.</summary>
public sealed class CabinetGameButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<CabinetGameData>(buttons, canvasId, counters: null);
