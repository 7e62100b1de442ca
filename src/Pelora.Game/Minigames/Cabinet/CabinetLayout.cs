namespace Pelora.Game.Minigames.Cabinet;

/// <summary>What a <see cref="CabinetPatternSO"/> of any number of rows is filled with.</summary>
public sealed record CabinetLayout(
    List<ITemplate<Node>> Contents, List<Node> Places, List<Node> Holders, ITemplate<Node> Prize, AudioClip Praise);
