namespace Pelora.Game.Core.Utilities;

/// <summary>Set operations.</summary>
public static class HashSetExtensions
{
    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> elements) => set.UnionWith(elements);

    public static HashSet<T> Except<T>(this HashSet<T> set, IEnumerable<T> other)
    {
        var rest = new HashSet<T>(set, set.Comparer);
        rest.ExceptWith(other);
        return rest;
    }

    public static T? FirstElement<T>(this HashSet<T> set) => set.FirstOrDefault();

    public static void SetCapacity<T>(this HashSet<T> set, int capacity) where T : new() =>
        set.SetCapacity(capacity, () => new T());

    /// <summary>Leaves the set empty, with room for as many elements as the factory could make distinct.</summary>
    public static void SetCapacity<T>(this HashSet<T> set, int capacity, Func<T> factory)
    {
        for (var i = 0; i < capacity; i++)
        {
            set.Add(factory());
        }

        set.Clear();
    }
}
