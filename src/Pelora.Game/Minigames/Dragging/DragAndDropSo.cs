using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Dragging;

/// <summary>The settings asset of one drag game: its holders, rules, scores and clips, and what is drawn afresh for each round.</summary>
public sealed class DragAndDropSo
{
    private const string LastExampleKey = "coloringRand";

    /// <summary>Nodes that never go on stage; the place, turn, scale and tag of each make a drop target.</summary>
    public List<Node> MainHoldersList = [];
    public List<ITemplate<Node>> draggedObjectList = [];

    /// <summary>By holder: how many placements complete it.</summary>
    public List<int> listOfNumberOfObjects = [];
    public int numbersOfPieces;
    public Help typeOfHelp;
    public List<ITemplate<Node>> ExampleColorGolList = [];
    public TypeOfDragAndDrop typeOfDragAndDrop;
    public TypeOfGame gameType;
    public AudioClip? falseMusicClip;
    public List<AudioClip> trueMusicClip = [];
    public int trueScore;
    public int falseScore;
    public List<int> usedNumber = [];

    /// <summary>By example flower: the name of its colour.</summary>
    public List<string> FinalColors = [];
    public List<Color> allPlantingObjectColors = [];
    public List<Color> selectedPlantingObjectColors = [];
    public List<int> usedNumberOfPlanting = [];
    public List<ITemplate<Image>> colorObjects = [];
    public List<ITemplate<Image>> allPlantingObjectShapes = [];
    public List<ITemplate<Image>> selectedPlantingObjectShapes = [];

    /// <summary>A petal belongs to the shape of the same name.</summary>
    public List<ITemplate<Node>> allPetals = [];
    public List<ITemplate<Node>> selectedPetals = [];
    public List<Vec2> positionOfShapes = [];
    public Vec2 positionOfPlantingShapes;

    /// <summary>The index of this round's example flower.</summary>
    public int coloringGolrand;

    public Node GetHolder(int index) => MainHoldersList[index];

    public string GetHolderTag(int index) => GetHolder(index).Tag;

    public string GetHolderName(int index) => GetHolder(index).Name;

    public float GetHolderRotation(int index) => GetHolder(index).Rotation;

    public float GetHolderRotation(Node holder) => GetHolderRotation(MainHoldersList.IndexOf(holder));

    public Vec2 GetHolderScale(int index) => GetHolder(index).Scale;

    public Vec2 GetHolderScale(Node holder) => GetHolderScale(MainHoldersList.IndexOf(holder));

    public int GetCountOfHolders() => MainHoldersList.Count;

    public int GetNumberOfPieces(int holderIndex) => listOfNumberOfObjects[holderIndex];

    public AudioClip? GetTrueMusicClip() => trueMusicClip.Count > 0 ? Chance.Pick(trueMusicClip) : null;

    public AudioClip? GetFalseMusicClip() => falseMusicClip;

    public void SetScore(int levelOfQuiz) => (trueScore, falseScore) = levelOfQuiz == 2 ? (5, 3) : (3, 5);

    /// <summary>Draws an example other than the one shown last, in this run or an earlier one.</summary>
    public ITemplate<Node> GetColoringGolExample()
    {
        coloringGolrand = Chance.Unused(ExampleColorGolList.Count, [Prefs.GetInt(LastExampleKey)]);
        Prefs.SetInt(LastExampleKey, coloringGolrand);
        return ExampleColorGolList[coloringGolrand];
    }

    /// <summary>The paints that this round's example needs.</summary>
    public List<Color> GetRandomColorList() => Paints.NeededFor(FinalColors[coloringGolrand]);

    public List<Color> GetColorsList() => GetRandomColorList();

    /// <summary>Draws three colours and three shapes with their petals, and shows them in the garden.</summary>
    public void MakePlantingSO()
    {
        Log.Info("startSO");
        var garden = Stage.Find(IPlantingGame.RootName);
        selectedPlantingObjectShapes.Clear();
        selectedPetals.Clear();
        if (!PlantingDraw.Three(allPlantingObjectColors, usedNumberOfPlanting, selectedPlantingObjectColors))
        {
            return;
        }

        foreach (var (template, color) in colorObjects.Zip(selectedPlantingObjectColors))
        {
            Log.Info("Instantiate color");
            template.Instantiate(garden).Color = color;
        }

        PlantingDraw.Three(allPlantingObjectShapes, usedNumberOfPlanting, selectedPlantingObjectShapes);
        selectedPetals.AddRange(allPetals
            .Where(petal => selectedPlantingObjectShapes.Exists(shape => shape.Name == petal.Name)).Take(PlantingDraw.Count));
        foreach (var (template, position) in selectedPlantingObjectShapes.Zip(positionOfShapes))
        {
            template.Instantiate(garden, shape => shape.Position = position);
        }
    }
}
