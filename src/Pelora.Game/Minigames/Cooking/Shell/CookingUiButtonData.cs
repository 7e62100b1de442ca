using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>A dish's button in the menu.</summary>
public sealed record CookingUiButtonData(Button GameButton, string GameName) : ShellButtonData(GameButton, GameName);
