using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>A painting's button in the menu.</summary>
public sealed record UiButtonsData(Button GameButton, string GameName) : ShellButtonData(GameButton, GameName);
