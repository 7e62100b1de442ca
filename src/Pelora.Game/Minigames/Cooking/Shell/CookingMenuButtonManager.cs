using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Starts the cooking of the chosen dish.</summary>
public sealed class CookingMenuButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<CookingGameData>(buttons, canvasId, GameCounters.Cooking);
