using System.Runtime.CompilerServices;

namespace Pelora.Game.Core.Motions;

/// <summary>What a motion remembers of each element it has prepared; a record goes with its element.</summary>
internal sealed class ElementRecords<T>
    where T : struct
{
    private readonly ConditionalWeakTable<Node, StrongBox<T>> _records = [];

    public T this[Node element] => _records.TryGetValue(element, out var record)
        ? record.Value
        : throw new InvalidOperationException($"{element} has not been prepared for this motion.");

    public void Add(Node element, T record)
    {
        if (!_records.TryAdd(element, new StrongBox<T>(record)))
        {
            throw new InvalidOperationException($"{element} has already been prepared for this motion.");
        }
    }
}
