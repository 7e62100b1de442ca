namespace Pelora.Game.TaskArea.Repositories;

/// <summary>Digital content is listed by its products, not by a repository; none of these operations is supported.</summary>
public sealed class DigitalContentAssetRepo : ITaskAssetRepositoryq
{
    public void Initialize() => throw Refusal();

    public string GetAssetsKeysAssociatedWithId(int id) => throw Refusal();

    public int GetTaskListCount() => throw Refusal();

    public IReadOnlyList<EventDayDownloadPackage> GetEventsDownloadPackages() => throw Refusal();

    public EventDayDownloadPackage GetEventDayDownloadPackage(DateTime date) => throw Refusal();

    private static NotImplementedException Refusal() => new("not implemented");
}
