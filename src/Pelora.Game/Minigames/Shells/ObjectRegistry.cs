namespace Pelora.Game.Minigames.Shells;

/// <summary>Numbers what a shell creates. All instances of one kind share their entries, and ids grow for the whole run.</summary>
public abstract class ObjectRegistry<TSelf>
    where TSelf : ObjectRegistry<TSelf>
{
    /// <summary>The id that the latest save handed out.</summary>
    public int id => Shared.NextId - 1;

    public int nextID => Shared.NextId;

    public IReadOnlyDictionary<int, Node> generatedObjects => Shared.Objects;

    private static Entries Shared => RunState.Of<Entries>();

    /// <summary>Saves the object and returns its id. What has been destroyed since the last save is let go.</summary>
    public virtual int SaveObjectData(Node saved)
    {
        RemoveWhere(node => !node.IsAlive);
        Shared.Objects[Shared.NextId] = saved;
        Log.Info($"save  {Shared.NextId}");
        return Shared.NextId++;
    }

    public Node? Find(int savedId) => Shared.Objects.GetValueOrDefault(savedId);

    public void RemoveData(Node saved) => RemoveWhere(node => node == saved);

    public void ClearData() => Shared.Objects.Clear();

    private static void RemoveWhere(Func<Node, bool> isGone)
    {
        foreach (var (savedId, node) in Shared.Objects)
        {
            if (isGone(node))
            {
                Shared.Objects.Remove(savedId);
            }
        }
    }

    private sealed class Entries
    {
        public Dictionary<int, Node> Objects { get; } = [];

        public int NextId { get; set; }
    }
}
