using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>The registry of the geometric puzzle's shell.</summary>
public sealed class GeoMetricGameData : CopyingRegistry<GeoMetricGameData>;
