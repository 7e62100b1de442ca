/*
 * Adds lookup by place to the id and label lookups of its base class; places count the list as
 * Initialize leaves it, so a dropped record shifts later stories down by one.
 */
using Pelora.Game.Core.Configs;

namespace Pelora.Game.TaskArea.Repositories;

/// <inheritdoc cref="IStoryAssetRepo"/>
public sealed class StoryAssetRepo : TaskAssetRepo, IStoryAssetRepo
{
    public const string File = "stories.json";

    /// <summary>Null until the requirement package has been read.</summary>
    public static StoryAssetRepo? Current => ConfigProviderService.Current.GetConfig<StoryAssetRepo>();

    public int GetTaskListCount() => configs.Count;

    public string? GetLabelInPlace(int place) => place >= 0 && place < configs.Count ? configs[place].taskLabelReference : null;
}
