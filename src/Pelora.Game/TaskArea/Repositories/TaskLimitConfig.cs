namespace Pelora.Game.TaskArea.Repositories;

/// <summary>The hours from one download until the next story opens.</summary>
public sealed record TaskLimitConfig(float HourLimit)
{
    public const string Path = "Zenthorn/TaskConfig/TaskLimit";

    public int MinutesLimit => (int)(HourLimit * 60);
}
