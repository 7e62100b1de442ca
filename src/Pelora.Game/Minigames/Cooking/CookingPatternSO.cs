namespace Pelora.Game.Minigames.Cooking;

/// <summary>A recipe that is read through properties.</summary>
public sealed class CookingPatternSO : RecipeAsset
{
    public IReadOnlyList<ITemplate<Node>> MaterialList => materialList;

    public IReadOnlyList<ITemplate<Node>> CookedMaterial => cookedMaterial;

    public IReadOnlyList<int> NumberOfMaterials => numberOfMaterials;
}
