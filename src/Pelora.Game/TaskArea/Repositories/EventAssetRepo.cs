using Pelora.Game.Core.Configs;

namespace Pelora.Game.TaskArea.Repositories;

/// <inheritdoc cref="IEventAssetRepo"/>
public sealed class EventAssetRepo : TaskAssetRepo, IEventAssetRepo
{
    public const string File = "events.json";

    /// <summary>In order of priority.</summary>
    public List<EventDayDownloadPackage> eventDayDownloadPackages = [];

    /// <summary>Null until the requirement package has been read.</summary>
    public static EventAssetRepo? Current => ConfigProviderService.Current.GetConfig<EventAssetRepo>();

    public int GetTaskListCount() => _idToAssetPairs.Count;

    public IReadOnlyList<EventDayDownloadPackage> GetEventsDownloadPackages() => eventDayDownloadPackages;

    public EventDayDownloadPackage? GetEventDayDownloadPackage(DateTime date) => GetEventsDayDownloadPackage(date).FirstOrDefault();

    public List<EventDayDownloadPackage> GetEventsDayDownloadPackage(DateTime date) =>
        eventDayDownloadPackages?.FindAll(package => package?.Covers(date) == true) ?? [];

    /// <summary>The events on offer; a day that names no event gives an empty record.</summary>
    public bool TryToGetAssetByDate(DateTime date, out List<IdToAssetPair> records)
    {
        records = GetEventsDayDownloadPackage(date).ConvertAll(package => configs.Find(record => record.assetId == package.eventId));
        return records.Count > 0;
    }
}
