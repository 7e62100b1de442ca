using System.Diagnostics.CodeAnalysis;

namespace Pelora.Game.Core.Utilities;

/// <summary>Projections that give arrays.</summary>
public static class ArrayExtensions
{
    [return: NotNullIfNotNull(nameof(array))]
    public static TTo[]? ConvertTo<TTo>(this Array? array) => array?.Cast<TTo>().ToArray();

    public static TResult[] Select<T, TResult>(this T[] array, Func<T, TResult> selector) =>
        Array.ConvertAll(array, selector.Invoke);

    /// <summary>The selected arrays one after another, whatever their lengths.</summary>
    public static TResult[] Select<T, TResult>(this T[] array, Func<T, TResult[]> selector) => [.. array.SelectMany(selector)];
}
