/*
 * Extends Random with draws of a list element or a point in a rectangle; Pick needs a non-empty
 * list.
 */
namespace Pelora.Driver.Toddling;

/// <summary>Random choices.</summary>
internal static class Picking
{
    extension(Random chance)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

        public Vec2 PointIn(Rect area) => area.At((chance.NextSingle(), chance.NextSingle()));
    }
}
