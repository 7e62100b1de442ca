/*
 * Searches sequences, typed or not, and runs actions over them. Nothing is deferred: each method
 * reads the sequence during the call, and the single-element searches stop at the first match.
 */
using System.Collections;

namespace Pelora.Game.Core.Utilities;

/// <summary>Queries on any sequence.</summary>
public static class EnumerableExtensions
{
    public static void DoForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
        {
            action(element);
        }
    }

    /// <summary>
    /// No match gives the default, so for ints a missing element and a found 0 look the same.
    /// </summary>
    public static T? Find<T>(this IEnumerable<T> sequence, Func<T, bool> condition) => sequence.FirstOrDefault(condition);

    public static bool Has<T>(this IEnumerable sequence) => sequence.OfType<T>().Any();

    public static T? Get<T>(this IEnumerable sequence) => sequence.OfType<T>().FirstOrDefault();

    public static List<T> FindDuplicates<T>(this IEnumerable<T> sequence, IEqualityComparer<T>? comparer = null) =>
        sequence.FindDuplicates(element => element, comparer);

    /// <summary>Every element whose key an earlier element already had.</summary>
    public static List<T> FindDuplicates<T, TKey>(
        this IEnumerable<T> sequence, Func<T, TKey> selector, IEqualityComparer<TKey>? comparer = null)
    {
        var seen = new HashSet<TKey>(comparer);
        // Add returns false for a key already seen, so the first occurrence is left out: 1, 2, 1,
        // 1 gives 1, 1.
        return [.. sequence.Where(element => !seen.Add(selector(element)))];
    }
}
