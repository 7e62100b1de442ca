/*
 * Hands out the inherited recipe lists themselves behind read-only types, so the turn manager and
 * the animations copy them before removing entries.
 */
namespace Pelora.Game.Minigames.Cooking;

/// <summary>The recipe that a cooking game follows.</summary>
public sealed class AshpaziSO : RecipeAsset
{
    public IReadOnlyList<ITemplate<Node>> GetMaterials() => materialList;

    public IReadOnlyList<ITemplate<Node>> GetCookedMaterials() => cookedMaterial;

    public int GetNumberOfMaterials(int number) => numberOfMaterials[number];

    public IReadOnlyList<int> GetMaterialNumbers() => numberOfMaterials;
}
