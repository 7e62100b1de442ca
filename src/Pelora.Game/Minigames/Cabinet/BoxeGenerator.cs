/*
 * Fills the cabinets once the opening narration has ended. AudioManager's OnMakeAwards runs
 * MakeAwards, which draws the other things, shuffles them with the prize, places each one and then
 * raises OnEndGenerate to shut the doors. The prize's place is kept in the pattern asset, so that
 * the next game can avoid it.
 */
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Hides the doll among other things, in another cabinet than last time.</summary>
public sealed class BoxeGenerator : Component
{
    public const string PrizeName = "CabinetPrize";
    public const string PrizeTag = "PrizeAnswer";

    private const int ContentKinds = 8;
    private const int TriesWithoutChoice = 3;

    public required CabinetPatternSO cabinetPatternSO;
    public required int _numberOfBoxes;
    public Vec2 scaleOfPrize = Vec2.One;

    private List<ITemplate<Node>> finalListOfCabinets = [];
    private int initializePrizeIndex;

    /// <summary>Raised with the door flag to set once the contents are in.</summary>
    public event Action<bool, string>? OnEndGenerate;

    public int CorrectAnswerIndex { get; private set; } = -1;

    protected override void OnCreate() => GameCounters.FindDoll.CountPlay();

    protected override void OnStart() => Stage.Require<AudioManager>().OnMakeAwards += MakeAwards;

    private void MakeAwards()
    {
        List<int> listOfExistPrize = [];
        // One place is left for the prize: three cabinets ask for two of the eight kinds, nine for
        // all eight.
        Chance.DrawInto(listOfExistPrize, Enumerable.Range(0, ContentKinds), _numberOfBoxes - 1);
        Shuffle([cabinetPatternSO.PrizeObject, .. listOfExistPrize.Select(cabinetPatternSO.GetContentOfCabinet)]);
        for (var index = 0; index < finalListOfCabinets.Count; index++)
        {
            Place(index);
        }

        OnEndGenerate?.Invoke(true, AnimationControl.ShouldClose);
        // Lifts the tap lock while the doors are still open; their Touchables refuse presses until
        // Hiding has shut them.
        Stage.Require<Answer>().HaveAnswer = false;
    }

    private void Shuffle(List<ITemplate<Node>> listOfCabinets)
    {
        var maxRandomTry = 0;
        do
        {
            finalListOfCabinets = Chance.Shuffled(listOfCabinets);
            initializePrizeIndex = finalListOfCabinets.FindIndex(content => content.Name.Contains(PrizeName, StringComparison.Ordinal));
        }
        while (initializePrizeIndex == cabinetPatternSO.LastIndexOfAnswer && (HasAnotherPlace() || ++maxRandomTry < TriesWithoutChoice));

        cabinetPatternSO.LastIndexOfAnswer = initializePrizeIndex;
    }

    /// <summary>
    /// The try counter advances only when this is false, so a lone cabinet at index 0, as last
    /// time, is shuffled three times and then accepted. Otherwise the loop runs until the prize has
    /// moved.
    /// </summary>
    private bool HasAnotherPlace() => initializePrizeIndex >= 0 && finalListOfCabinets.Count > 1;

    private void Place(int index)
    {
        var content = finalListOfCabinets[index].Instantiate(Stage.Find(cabinetPatternSO.GetNameOfContentHolder(index)));
        content.GlobalPosition = cabinetPatternSO.GetPositionOfCabinet(index);
        content.Scale = scaleOfPrize;
        if (content.Tag == PrizeTag)
        {
            CorrectAnswerIndex = index;
        }
    }
}
