using System.Runtime.InteropServices;

namespace Pelora.Engine.Timing;

/// <summary>The run's one source of random draws, which a host may seed.</summary>
public static class Chance
{
    /// <summary>A value from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Current.Random;

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => Source.Next(count);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>A new list of the items in a random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Source.Shuffle(CollectionsMarshal.AsSpan(list));
        return list;
    }

    /// <summary>Appends up to <paramref name="count"/> random items of the pool that the list lacks: fewer if it runs out.</summary>
    public static void DrawInto<T>(List<T> drawn, IEnumerable<T> pool, int count) =>
        drawn.AddRange(Shuffled(pool.Except(drawn)).Take(count));

    /// <summary>
    /// Draws an index below <paramref name="count"/> that is not in <paramref name="used"/> and records it there.
    /// Once all have been drawn the record is emptied and a new cycle begins, so the draw always ends.
    /// </summary>
    public static int Unused(int count, ICollection<int> used)
    {
        var free = Enumerable.Range(0, count).Except(used).ToList();
        if (free.Count == 0)
        {
            used.Clear();
            free.AddRange(Enumerable.Range(0, count));
        }

        var index = Pick(free);
        used.Add(index);
        if (free.Count == 1)
        {
            used.Clear();
        }

        return index;
    }
}
