namespace Pelora.Game.TaskArea.Repositories;

/// <summary>Digital content is listed by its products, not by a repository; none of these operations is supported.</summary>
public sealed class DigitalContentAssetRepo : ITaskAssetRepositoryq
{
    public void Initialize() => throw new NotImplementedException();

    public string GetAssetsKeysAssociatedWithId(int id) => throw new NotImplementedException();

    public int GetTaskListCount() => throw new NotImplementedException();

    public IReadOnlyList<EventDayDownloadPackage> GetEventsDownloadPackages() => throw new NotImplementedException();

    public EventDayDownloadPackage GetEventDayDownloadPackage(DateTime date) => throw new NotImplementedException();
}
