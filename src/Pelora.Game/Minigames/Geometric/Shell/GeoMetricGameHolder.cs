using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Marks the root of a puzzle.</summary>
public sealed class GeoMetricGameHolder : ShellGameHolder;
