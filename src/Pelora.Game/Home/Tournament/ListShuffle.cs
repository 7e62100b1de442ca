/*
 * Shuffles by going from the last place down and swapping each with one drawn from the places not
 * yet settled, itself included, so empty and single-item lists stay unchanged.
 */
namespace Pelora.Game.Home.Tournament;

/// <summary>The service that shuffles lists in place.</summary>
public sealed class ListShuffle : Component
{
    public void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Below(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    protected override void OnCreate() => ServiceLocator.RegisterService(this);
}
