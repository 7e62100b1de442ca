namespace Pelora.Game.Minigames.DollMaking;

/// <summary>The doll that the child must match in tournament mode.</summary>
public sealed class DollSO
{
    public required List<string> listOfNeededObjects;
    public required List<Node> listOfHintObjects;
    public int truescore;
    public int falsescore;

    public List<Node> GetListOfHintObjects => listOfHintObjects;

    public List<string> GetListOfObjects() => listOfNeededObjects;

    public int GetTrueScore() => truescore;

    public int GetFalseScore() => falsescore;
}
