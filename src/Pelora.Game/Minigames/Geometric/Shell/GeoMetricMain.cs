using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>The entry of the geometric puzzle's scene.</summary>
public sealed class GeoMetricMain() : ShellMain(new GeoMetricFeatureFactory());
