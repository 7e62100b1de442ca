using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Starts the puzzle of the chosen picture.</summary>
public sealed class GeoMetricMenuButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<GeoMetricGameData>(buttons, canvasId, GameCounters.Puzzle);
