/*
 * Hands the picture menu's buttons and canvas id, unchanged, to its own button manager through the
 * base class's overridable step.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Creates the menu of pictures.</summary>
public sealed class GeoMetricUiManager : ShellUiManager<GeoMetricGameData>
{
    protected override GeoMetricMenuButtonManager CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId) =>
        new(buttons, canvasId);
}
