/*
 * Draws colours first and shapes second through PlantingDraw.Three, then instantiates pictures
 * painted with the result. MakeSO does the whole run and leaves the selected lists filled for the
 * getters. Both draws are given the same usedNumber list.
 */
using Pelora.Game.Minigames.Dragging;

namespace Pelora.Game.Minigames.Planting;

/// <summary>The older planting asset, whose draw gives each of three shapes a colour of its own.</summary>
public sealed class LandPlantingSO
{
    private const int HighestPattern = 3;

    public List<Color> allPlantingObjectColors = [];
    public List<Color> selectedPlantingObjectColors = [];
    public List<int> usedNumber = [];
    public List<ITemplate<Image>> colorObjects = [];
    public List<ITemplate<Image>> allPlantingObjectShapes = [];
    public List<ITemplate<Image>> selectedPlantingObjectShapes = [];
    public List<Vec2> positionOfShapes = [];
    public Vec2 positionOfPlantingShapes;

    /// <summary>Shared by all such assets; a value that is too high is ignored.</summary>
    public static int patternNumber
    {
        get => RunState.Of<Pattern>().Number;
        // Zero and negative values pass. A value of 4 stores the current number again, so a 2
        // stays 2.
        set => RunState.Of<Pattern>().Number = value <= HighestPattern ? value : patternNumber;
    }

    public List<ITemplate<Image>> GetSelectedPlantingObjectShapes() => selectedPlantingObjectShapes;

    public Vec2 GetPlantingShapesPosition() => positionOfPlantingShapes;

    public void MakeSO()
    {
        PlantingDraw.Three(allPlantingObjectColors, usedNumber, selectedPlantingObjectColors);
        foreach (var (template, color) in colorObjects.Zip(selectedPlantingObjectColors))
        {
            template.Instantiate().Color = color;
        }

        PlantingDraw.Three(allPlantingObjectShapes, usedNumber, selectedPlantingObjectShapes);
        // Needs the colours drawn above: the first shape takes the first position and first
        // colour, and the shortest of the three lists decides how many shapes appear.
        foreach (var (template, position, color) in selectedPlantingObjectShapes.Zip(positionOfShapes, selectedPlantingObjectColors))
        {
            template.Instantiate(prepare: shape => shape.Position = position).Color = color;
        }
    }

    private sealed class Pattern
    {
        public int Number { get; set; }
    }
}
