using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>The menu of pictures.</summary>
public sealed class GeoMetricUiHandler : ShellUiHandler;
