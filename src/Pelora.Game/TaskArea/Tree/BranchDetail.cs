namespace Pelora.Game.TaskArea.Tree;

/// <summary>How a task stands on the tree.</summary>
public enum TaskState
{
    Locked = 0,
    Unlocked = 1,
    Downloaded = 2,
    Played = 3,
    DownloadedWithLight = 4,
}

/// <summary>One task of the tree; the two times are the wait of a locked one.</summary>
public sealed record BranchDetail
{
    public DateTime startLockTime { get; init; }

    public DateTime UnLockTime { get; init; }

    public Sprite? IconSprite { get; init; }

    public string Label { get; init; } = "";

    public TaskState State { get; init; }

    public bool IsEvent { get; init; }
}
