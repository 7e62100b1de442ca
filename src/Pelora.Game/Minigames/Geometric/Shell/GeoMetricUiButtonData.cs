using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>A picture's button in the menu.</summary>
public sealed record GeoMetricUiButtonData(Button GameButton, string GameName) : ShellButtonData(GameButton, GameName);
