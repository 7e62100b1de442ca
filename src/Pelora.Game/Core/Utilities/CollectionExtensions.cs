/*
 * Works out ends, extremes, random picks, hashes and texts of collections, mostly by pairing Count
 * with a LINQ call.
 */
namespace Pelora.Game.Core.Utilities;

/// <summary>Queries on collections that know their size.</summary>
public static class CollectionExtensions
{
    private const int HashSeed = 10;

    /// <summary>
    /// Needs at least one element: on an empty collection the index is -1 and ElementAt throws.
    /// </summary>
    public static T Last<T>(this IReadOnlyCollection<T> collection) => collection.ElementAt(collection.Count - 1);

    public static bool IsEmpty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

    /// <summary>A hash of the elements that does not depend on their order.</summary>
    public static int GetCollectionHashCode<T>(this IReadOnlyCollection<T> collection) =>
        collection.Aggregate(collection.Count.GetHashCode() + HashSeed, (sum, item) => unchecked(sum + (item?.GetHashCode() ?? 0)));

    /// <summary>
    /// MinBy throws on an empty sequence of a non-nullable value type, so that case is answered
    /// first: no ints give 0. Among equal keys the earliest element wins.
    /// </summary>
    public static T? MinElement<T, TKey>(this IReadOnlyCollection<T> collection, Func<T, TKey> selector) =>
        collection.IsEmpty() ? default : collection.MinBy(selector);

    public static T? MaxElement<T, TKey>(this IReadOnlyCollection<T> collection, Func<T, TKey> selector) =>
        collection.IsEmpty() ? default : collection.MaxBy(selector);

    /// <summary>
    /// Count is never drawn, as the integer range leaves out its maximum: three elements give index
    /// 0, 1 or 2.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyCollection<T> collection) =>
        collection.ElementAt(Chance.Range(0, collection.Count));

    public static string ToConcatString<T>(this IReadOnlyCollection<T> collection) => string.Join(", ", collection);
}
