namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals a mini-game's templates in batches without repeats. As a settings asset it keeps its queue for the run.</summary>
public abstract class GameGeneratorPatternSO : INonRepetitiveList
{
    public required List<ITemplate<Node>> games;

    /// <summary>How many of the games, from the first, take part.</summary>
    public required int totalNumberOfGames;

    /// <summary>How many games make a batch.</summary>
    public required int numberOfRequested;

    private readonly List<ITemplate<Node>> initializeGameList = [];
    private readonly List<ITemplate<Node>> finalGameList = [];

    public IReadOnlyList<ITemplate<Node>> Games => games;

    public int TotalNumberOfGames => totalNumberOfGames;

    public int NumberOfRequested => numberOfRequested;

    /// <summary>The games still to be played, the current one first.</summary>
    public IReadOnlyList<ITemplate<Node>> FinalGameList => finalGameList;

    /// <summary>Draws the next batch into the queue.</summary>
    public virtual void MakeGame()
    {
        MakeNonRepetitiveList(totalNumberOfGames, numberOfRequested, games, initializeGameList);
        MakeNonRepetitiveList(numberOfRequested, numberOfRequested, initializeGameList, finalGameList);
    }

    public virtual ITemplate<Node> GetGame() => finalGameList[0];

    public virtual void DeleteUsedGame()
    {
        finalGameList.RemoveRange(0, Math.Min(1, finalGameList.Count));
        initializeGameList.Clear();
    }

    public void MakeNonRepetitiveList(
        int maxCountOfRandomNumber, int loopCounter, List<ITemplate<Node>> initialList, List<ITemplate<Node>> finalList) =>
        Chance.DrawInto(finalList, initialList.Take(maxCountOfRandomNumber), loopCounter);
}
