namespace Pelora.Game.Minigames.Generators;

/// <summary>Draws games without repeating one.</summary>
public interface INonRepetitiveList
{
    /// <summary>
    /// Appends to <paramref name="finalList"/>, in random order, <paramref name="loopCounter"/> games that it lacks out of
    /// the first <paramref name="maxCountOfRandomNumber"/>, or as many as there are.
    /// </summary>
    void MakeNonRepetitiveList(
        int maxCountOfRandomNumber, int loopCounter, List<ITemplate<Node>> initialList, List<ITemplate<Node>> finalList);
}
