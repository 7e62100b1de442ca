namespace Pelora.Game.TaskArea.Downloads;

/// <summary>The labels under which the task repositories are delivered.</summary>
public sealed record OfflineContentReferenceContainer(string downloadRequirement, string repositories)
{
    public const string Path = "Zenthorn/OfflineContentReferenceContainer";
}
