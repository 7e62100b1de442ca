namespace Pelora.Game.Minigames.Cooking;

/// <summary>What goes into the pot, in which order and in what turns.</summary>
public abstract class RecipeAsset
{
    /// <summary>The ingredients in order; each card on the shelf has the name and tag of its template.</summary>
    public List<ITemplate<Node>> materialList = [];
    public List<ITemplate<Node>> cookedMaterial = [];

    /// <summary>How many ingredients each turn takes.</summary>
    public List<int> numberOfMaterials = [];
}
