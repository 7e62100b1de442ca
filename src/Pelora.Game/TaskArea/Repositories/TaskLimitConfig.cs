namespace Pelora.Game.TaskArea.Repositories;

/// <summary>The hours from one download until the next story opens.</summary>
public sealed record TaskLimitConfig(float hourLimit)
{
    public const string Path = "Zenthorn/TaskConfig/TaskLimit";

    public float HourLimit => hourLimit;

    public int MinutesLimit => (int)(hourLimit * 60);
}
