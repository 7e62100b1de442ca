namespace Pelora.Game.Minigames.DollMaking;

/// <summary>A settings asset of names for the doll-making game.</summary>
public sealed class DollMakingGamePatternSO
{
    public List<string> namesOf = [];
}
