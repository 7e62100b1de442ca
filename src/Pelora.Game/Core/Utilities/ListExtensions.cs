/*
 * Treats a list as a double-ended queue and rotates it by one place.
 */
namespace Pelora.Game.Core.Utilities;

/// <summary>Working on the two ends of a list.</summary>
public static class ListExtensions
{
    public static void AddFirst<T>(this IList<T> list, T item) => list.Insert(0, item);

    public static void AddLast<T>(this IList<T> list, T item) => list.Add(item);

    public static void RemoveFirst<T>(this IList<T> list) => list.RemoveAt(0);

    public static void RemoveLast<T>(this IList<T> list) => list.RemoveAt(list.Count - 1);

    public static void DoRotateShift<T>(this IList<T> list)
    {
        if (list.Count == 0)
        {
            return;
        }

        // Appending before removing keeps the item in the list throughout: [1, 2, 3] becomes [1,
        // 2, 3, 1], then [2, 3, 1].
        list.Add(list[0]);
        list.RemoveFirst();
    }
}
