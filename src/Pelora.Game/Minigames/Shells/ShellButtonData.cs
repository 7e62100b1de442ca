namespace Pelora.Game.Minigames.Shells;

/// <summary>A menu's button, and the name of the game template that it starts.</summary>
public abstract record ShellButtonData(Button GameButton, string GameName);
