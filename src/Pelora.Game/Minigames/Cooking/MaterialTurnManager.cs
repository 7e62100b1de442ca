namespace Pelora.Game.Minigames.Cooking;

/// <summary>Knows what is still to go into the pot; each new game starts that afresh from its recipe.</summary>
public sealed class MaterialTurnManager : Component
{
    public required AshpaziSO ashpaziSo;

    /// <summary>The ingredients still to add, the current one first.</summary>
    public static List<ITemplate<Node>> Materials => State.Materials;

    /// <summary>Wrong drops since the last hint.</summary>
    public static ref int falseChoice => ref State.WrongDrops;

    /// <summary>The sizes of the turns that are left, the current one first.</summary>
    public static List<int> MaterialNumbers => State.TurnSizes;

    /// <summary>Right drops in the current turn.</summary>
    public static ref int currentTurn => ref State.RightDrops;

    /// <summary>How many ingredients are in the pot.</summary>
    public int Added => ashpaziSo.materialList.Count - Materials.Count;

    private static Turns State => RunState.Of<Turns>();

    public static void RemoveFromList(Node card)
    {
        Materials.RemoveAt(Math.Max(0, Materials.FindIndex(material => material.Name == card.Name)));
        currentTurn++;
    }

    public static bool IsMaterialFinish() => Materials.Count == 0;

    /// <summary>Moves on to the next turn if this one is complete, and says whether it was.</summary>
    public static bool TurnToNextMaterial()
    {
        if (currentTurn != MaterialNumbers[0])
        {
            return false;
        }

        MaterialNumbers.RemoveAt(0);
        currentTurn = 0;
        return true;
    }

    public static ITemplate<Node> GetCurrentMaterial() => Materials[0];

    protected override void OnCreate()
    {
        falseChoice = currentTurn = 0;
        State.TurnSizes = [.. ashpaziSo.GetMaterialNumbers()];
        State.Materials = [.. ashpaziSo.GetMaterials()];
        Log.Info($"{MaterialNumbers.Count} turns, {Materials.Count} materials");
    }

    private sealed class Turns
    {
        public List<ITemplate<Node>> Materials = [];
        public List<int> TurnSizes = [];
        public int WrongDrops;
        public int RightDrops;
    }
}
