using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Starts the doll game chosen in a menu; the scene's entry has counted it already.</summary>
public sealed class DollMakingUiButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<DollMakingGameData>(buttons, canvasId, counters: null);
