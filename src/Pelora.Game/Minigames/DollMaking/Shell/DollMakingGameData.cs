using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>The doll-making shell's registry, in which an id is an entry's place in the order of saving.</summary>
public sealed class DollMakingGameData : ObjectRegistry<DollMakingGameData>
{
    /// <summary>The shared entries as they were at this instance's latest save.</summary>
    public new IReadOnlyList<Node> GeneratedObjects { get; private set; } = [];

    public override int SaveObjectData(Node saved)
    {
        var savedId = base.SaveObjectData(saved);
        GeneratedObjects = [.. base.GeneratedObjects.OrderBy(entry => entry.Key).Select(entry => entry.Value)];
        return savedId;
    }
}
