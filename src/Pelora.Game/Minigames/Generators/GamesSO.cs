/*
 * Builds the run of games for a level. Each public level method passes its kinds to MakeLevel,
 * which empties Initialist, lets each kind draw into it through CheckAndAddQuestion, and has
 * MakingFinalList append a shuffled copy to listOfGames. Callers then read the front game with
 * GetGame and drop it with DeleteGame. Initialist is the working pool and listOfGames the queue;
 * starting a level clears the pool but not the queue, so games left from an earlier level stay
 * ahead of the new ones.
 */
namespace Pelora.Game.Minigames.Generators;

/// <summary>The older builder of a level's list of games. Each total is the last usable index of its list, not a count.</summary>
public sealed class GamesSO
{
    public List<ITemplate<Node>> listOfQuizzes = [];
    public List<ITemplate<Node>> listOfNormalPuzzles = [];
    public List<ITemplate<Node>> listOfGeometricPuzzles = [];
    public List<ITemplate<Node>> listOfAshpazies = [];
    public List<ITemplate<Node>> listOfKabinet = [];
    public List<ITemplate<Node>> listOfDifferenceImage = [];
    public List<ITemplate<Node>> listOfMakeDoll = [];
    public List<ITemplate<Node>> listOfColoringGol = [];
    public List<ITemplate<Node>> listOfPlanting = [];

    /// <summary>
    /// The requested number is how many games to draw, while the total is an inclusive index: a
    /// total of 4 opens the first five entries, and the default 0 still opens one.
    /// </summary>
    public int numberRequestedOfChistan, totalNumberOfChistan;
    public int numberRequestedOfNormalPuzzles, totalNumberOfNormalPuzzles;
    public int numberRequestedOfGeometricPuzzles, totalNumberOfGeometricPuzzles;
    public int numberRequestedOfAshpaziGame, totalNumberOfAshpaziGame;
    public int numberRequestedOfKabinet, totalNumberOfKabinet;
    public int numberRequestedOfDifferenceImage, totalNumberOfDifferenceImage;
    public int numberRequestedOfMakeDoll, totalNumberOfMakeDoll;
    public int numberRequestedOfColoringGol, totalNumberOfColoringGol;
    public int numberRequestedOfPlanting, totalNumberOfPlanting;

    public int rand;
    public List<ITemplate<Node>> listOfGames = [];
    public List<ITemplate<Node>> Initialist = [];

    public void MakeChistan() =>
        CheckAndAddQuestion(numberRequestedOfChistan, totalNumberOfChistan, listOfQuizzes);

    public void MakeNormalPuzzles() =>
        CheckAndAddQuestion(numberRequestedOfNormalPuzzles, totalNumberOfNormalPuzzles, listOfNormalPuzzles);

    public void MakeGeometricPuzzles() =>
        CheckAndAddQuestion(numberRequestedOfGeometricPuzzles, totalNumberOfGeometricPuzzles, listOfGeometricPuzzles);

    public void MakeAshpazi() =>
        CheckAndAddQuestion(numberRequestedOfAshpaziGame, totalNumberOfAshpaziGame, listOfAshpazies);

    public void MakeKabinet() =>
        CheckAndAddQuestion(numberRequestedOfKabinet, totalNumberOfKabinet, listOfKabinet);

    public void MakeDifferenceImageGame() =>
        CheckAndAddQuestion(numberRequestedOfDifferenceImage, totalNumberOfDifferenceImage, listOfDifferenceImage);

    public void MakeMakeDoll() =>
        CheckAndAddQuestion(numberRequestedOfMakeDoll, totalNumberOfMakeDoll, listOfMakeDoll);

    public void MakeColoringFlowerGame() =>
        CheckAndAddQuestion(numberRequestedOfColoringGol, totalNumberOfColoringGol, listOfColoringGol);

    public void MakePlantingGame() =>
        CheckAndAddQuestion(numberRequestedOfPlanting, totalNumberOfPlanting, listOfPlanting);

    public void MakeChestLevelQuestions() => MakeLevel(MakeDifferenceImageGame);

    public void MakeLakeLevelQuestions() =>
        MakeLevel(MakeChistan, MakeNormalPuzzles, MakeDifferenceImageGame, MakeColoringFlowerGame, MakePlantingGame);

    public void MakeFarmLevelQuestions() => MakeLevel(MakeChistan, MakePlantingGame);

    public void MakeMountainLevelQuestions() =>
        MakeLevel(MakeChistan, MakeNormalPuzzles, MakeAshpazi, MakeKabinet, MakeDifferenceImageGame);

    public void MakeRestAreaLevelQuestions() => MakeLevel(MakeChistan, MakeAshpazi);

    public void MakeJungleLevelQuestions() => MakeLevel(MakeChistan, MakePlantingGame);

    public void MakeGameParkLevelQuestions() => MakeLevel(MakeChistan);

    public void MakeDollWorkshopLevelQuestions() => MakeLevel(MakeMakeDoll);

    public void MakeGateLevelQuestions() =>
        MakeLevel(MakeChistan, MakeNormalPuzzles, MakeAshpazi, MakeKabinet, MakeDifferenceImageGame);

    /// <summary>Adds one kind, by name, to what has been drawn already.</summary>
    public void MakeNormalGames(string nameOfGames)
    {
        // An unknown name gives null, so nothing is drawn, yet MakingFinalList still runs on
        // whatever the pool holds.
        Action? add = nameOfGames switch
        {
            "Kabinet" => MakeKabinet,
            "MakeColoringFlowerGame" => MakeColoringFlowerGame,
            "MakeDollGame" => MakeMakeDoll,
            "DifferenceGame" => MakeDifferenceImageGame,
            "Ashpazi" => MakeAshpazi,
            "Geometric" => MakeGeometricPuzzles,
            "Puzzle" => MakeNormalPuzzles,
            "Quiz" => MakeChistan,
            "MakePlantingGame" => MakePlantingGame,
            _ => null,
        };
        add?.Invoke();
        // The pool was not cleared first, so what is appended holds the earlier draws as well as
        // the new kind.
        MakingFinalList();
    }

    /// <summary>
    /// Take gets the last index plus one: with a total of 2 the candidates are entries 0, 1 and 2.
    /// Take stops at the end of a shorter list, and a total of -1 offers no candidates.
    /// </summary>
    public void CheckAndAddQuestion(int numberOfQuestions, int numberOfAssets, List<ITemplate<Node>> referenceList) =>
        Chance.DrawInto(Initialist, referenceList.Take(numberOfAssets + 1), numberOfQuestions);

    /// <summary>
    /// AddRange keeps what is already queued, so the shuffle mixes the new batch but not the queue
    /// as a whole.
    /// </summary>
    public void MakingFinalList() => listOfGames.AddRange(Chance.Shuffled(Initialist));

    /// <summary>
    /// Leaves the game in the queue, so repeated calls return the same one until DeleteGame runs.
    /// An empty queue throws, so a level must be built first.
    /// </summary>
    public ITemplate<Node> GetGame() => listOfGames[0];

    public void DeleteGame()
    {
        // Math.Min turns the removal into a no-op on an empty queue, where removing one item would
        // throw.
        listOfGames.RemoveRange(0, Math.Min(1, listOfGames.Count));
        Initialist.Clear();
    }

    /// <summary>
    /// The added 1 treats max as an inclusive bound, in line with the totals.
    /// </summary>
    public void GetRandomNumber(int max) => rand = Chance.Below(max + 1);

    private void MakeLevel(params Action[] kinds)
    {
        // Must come before the kinds run, or the last level's draws would be queued again with
        // this one's.
        Initialist.Clear();
        Array.ForEach(kinds, add => add());
        MakingFinalList();
    }
}
