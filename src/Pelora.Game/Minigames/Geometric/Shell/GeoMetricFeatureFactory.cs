/*
 * Opens the menu by the same MenuPath that GeometricFeature registers it under, and supplies the
 * shell's description video.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Creates the parts of the geometric puzzle's shell.</summary>
public sealed class GeoMetricFeatureFactory : ShellFactory
{
    public const string MenuPath = "GeoMetricCanvas";

    public override void Open() => new GeoMetricUiManager().CreateUi(MenuPath);

    public override GeoMetricDescriptionVideo CreateDescriptionVideoClass() => new();
}
