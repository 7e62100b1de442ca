using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>A button of find-the-doll's menu.</summary>
public sealed record CabinetUiButtonData(Button GameButton, string GameName) : ShellButtonData(GameButton, GameName);
