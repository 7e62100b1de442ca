namespace Pelora.Game.TaskArea.Repositories;

/// <summary>Marks a repository of tasks.</summary>
public interface ITaskRepo;

/// <summary>The stories, in the order in which they open.</summary>
public interface IStoryAssetRepo
{
    void Initialize();

    /// <summary>The task label of an id, or null for an id that the content lacks.</summary>
    string? GetAssetsKeysAssociatedWithId(int id);

    /// <summary>The task label of the story in a place of the list, counting from 0, or null for a place it lacks.</summary>
    string? GetLabelInPlace(int place);

    int GetTaskListCount();
}

/// <summary>Tasks that are offered on given days.</summary>
public interface ITaskAssetRepositoryq
{
    void Initialize();

    /// <inheritdoc cref="IStoryAssetRepo.GetAssetsKeysAssociatedWithId"/>
    string? GetAssetsKeysAssociatedWithId(int id);

    int GetTaskListCount();

    IReadOnlyList<EventDayDownloadPackage> GetEventsDownloadPackages();

    EventDayDownloadPackage? GetEventDayDownloadPackage(DateTime date);
}

/// <summary>The events.</summary>
public interface IEventAssetRepo : ITaskAssetRepositoryq;

/// <summary>A run of task ids.</summary>
public sealed record TaskDownloadPackage(int startTaskId, int endTaskId);

/// <summary>A package of digital content.</summary>
public sealed record DigitalContentPackage;
