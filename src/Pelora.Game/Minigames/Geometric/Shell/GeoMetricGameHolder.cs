using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Marks the root of a puzzle.</summary>
public sealed class GeoMetricGameHolder : ShellGameHolder
{
    /// <summary>What the registry held when the puzzle started.</summary>
    public List<Node> test = [];

    protected override void OnStart() => test = [.. new GeoMetricGameData().generatedObjects.Values];
}
