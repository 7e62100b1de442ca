namespace Pelora.Game.Minigames.Shells;

/// <summary>A registry whose instances each keep a copy of the shared entries, in the order of saving.</summary>
public abstract class CopyingRegistry<TSelf> : ObjectRegistry<TSelf>
    where TSelf : CopyingRegistry<TSelf>
{
    /// <summary>The shared entries as they were at this instance's latest save.</summary>
    public IReadOnlyList<Node> GeneratedObjects { get; private set; } = [];

    public override int SaveObjectData(Node saved)
    {
        var savedId = base.SaveObjectData(saved);
        GeneratedObjects = [.. generatedObjects.OrderBy(entry => entry.Key).Select(entry => entry.Value)];
        return savedId;
    }
}
