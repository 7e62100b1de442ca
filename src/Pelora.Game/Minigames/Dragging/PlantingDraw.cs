namespace Pelora.Game.Minigames.Dragging;

/// <summary>The draw of a garden's colours, or of its shapes.</summary>
public static class PlantingDraw
{
    public const int Count = 3;

    /// <summary>Refills the lists with three different indexes and their entries; a pool that is too small leaves them empty.</summary>
    public static bool Three<T>(List<T> pool, List<int> indexes, List<T> drawn)
    {
        indexes.Clear();
        drawn.Clear();
        if (pool.Count < Count)
        {
            Log.Warning($"A planting pool holds {pool.Count} entries, and a garden needs {Count}.");
            return false;
        }

        Chance.DrawInto(indexes, Enumerable.Range(0, pool.Count), Count);
        drawn.AddRange(indexes.Select(index => pool[index]));
        return true;
    }
}
