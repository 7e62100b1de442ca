/*
 * Turns a delivered list of task records into lookups by id and by label. Initialize must run
 * first, because the lookup by id reads the map it fills, while the lookups by label scan the list
 * itself. The two agree afterwards, since a record that fails to enter the map also leaves the
 * list.
 */
using Pelora.Game.Core.Configs;

namespace Pelora.Game.TaskArea.Repositories;

/// <summary>A delivered list of tasks, to be found by id or label.</summary>
public abstract class TaskAssetRepo : IConfig
{
    public List<IdToAssetPair> configs = [];

    protected readonly Dictionary<int, string> _idToAssetPairs = [];

    /// <summary>Maps the ids, and drops a record that has no label or repeats an id or a label.</summary>
    public void Initialize()
    {
        _idToAssetPairs.Clear();
        (configs ??= []).RemoveAll(record =>
        {
            // TryAdd comes last, so a record with a bad label never claims its id. Of (1, a), (1,
            // b) and (2, a), only the first stays.
            var isSound = !string.IsNullOrEmpty(record.taskLabelReference)
                && !_idToAssetPairs.ContainsValue(record.taskLabelReference)
                && _idToAssetPairs.TryAdd(record.assetId, record.taskLabelReference);
            if (!isSound)
            {
                Log.Error($"The task {record.assetId} '{record.taskLabelReference}' repeats another or has no label, and is skipped.");
            }

            return !isSound;
        });
    }

    public string? GetAssetsKeysAssociatedWithId(int id)
    {
        if (!_idToAssetPairs.TryGetValue(id, out var label))
        {
            Log.Error($"{GetType().Name} has no task with the id {id}.");
        }

        return label;
    }

    public bool TryToGetAssetByLabel(string label, out IdToAssetPair record)
    {
        record = configs.Find(candidate => candidate.taskLabelReference == label);
        return record != default;
    }

    public bool TryGetInitialAssetBuyAssetLabelReference(string label, out IdToAssetPair? record)
    {
        record = TryToGetAssetByLabel(label, out var found) ? found : null;
        return record is not null;
    }
}
