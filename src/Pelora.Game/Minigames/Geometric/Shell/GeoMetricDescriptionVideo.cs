using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Creates the geometric puzzle's description video.</summary>
public sealed class GeoMetricDescriptionVideo : ShellDescriptionVideo;
