using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>A doll game's button in a menu.</summary>
public sealed record DollMakingUiButtonData(Button GameButton, string GameName) : ShellButtonData(GameButton, GameName);
