/*
 * Raises two counts for each play or win, one for the doll and one for the game. FindDoll and
 * Cooking share a doll, so a win in either raises the same doll count.
 */
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Minigames.Framework;

/// <summary>One mini-game's play and win counters, each of which rises together with its doll's.</summary>
public sealed record GameCounters(string Doll, string Game)
{
    public static readonly GameCounters FindDoll = new("Veskaa", "FindDoll");
    public static readonly GameCounters Cooking = new("Veskaa", "Cooking");
    public static readonly GameCounters DifferentImages = new("Peloraa", "DifferentImages");
    public static readonly GameCounters Puzzle = new("Peloraa", "Puzzle");
    public static readonly GameCounters MakeDoll = new("Peloraa", "MakeDoll");
    public static readonly GameCounters Garden = new("Dribo", "Garden");

    public void CountPlay() => Count("Play");

    public void CountWin() => Count("Win");

    private void Count(string deed)
    {
        // Garden.CountWin raises Win_Dribo and Win_Dribo_Garden; changing either name would move
        // the count to another key.
        CounterPref.AddKeyCount($"{deed}_{Doll}");
        CounterPref.AddKeyCount($"{deed}_{Doll}_{Game}");
    }
}
