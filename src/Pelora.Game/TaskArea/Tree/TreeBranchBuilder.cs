using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.TaskArea.Flow;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>Hangs the tasks on the tree, behind a loading overlay until they are known.</summary>
public sealed class TreeBranchBuilder : ZigzagBranch
{
    /// <summary>What the overlay carries, so that a child whose stories never arrive can still go home.</summary>
    public required Node wayOut;

    public List<BranchDetail> LastInstantietedBranch = [];

    private readonly Dictionary<string, TaskIcon> _assetIcons = [];
    private Node? _overlay;

    /// <summary>Raised before a build; it is not the component's start.</summary>
    public new event Action? OnStart;

    public event Action? OnCompleted;

    protected override LineConnector Line => ZenthornContainer.Current.UILineConnector!;

    public void CreateTasks(List<BranchDetail> tasks)
    {
        OnStart?.Invoke();
        LastInstantietedBranch = [.. tasks];
        foreach (var (index, task) in tasks.Index())
        {
            var icon = _assetIcons[task.Label] = Grow<TaskIcon>(TaskIcon.Path);
            icon.Setup(task);
            CreateLight(index);
        }

        OnCompleted?.Invoke();
    }

    /// <summary>Covers the tree with the waiting screen, which carries the way out.</summary>
    public void ShowWaiting()
    {
        if (_overlay is not { IsAlive: true })
        {
            _overlay = PopupManager.OpenPopup<Node>(LoadingScreens.OverlayPath).With(wayOut);
            wayOut.Active = true;
        }
    }

    /// <summary>Takes the waiting screen away, and keeps its way out for the next.</summary>
    public void StopWaiting()
    {
        wayOut.Active = false;
        wayOut.SetParent(Node);
        PopupManager.Close(_overlay);
    }

    public void TaskHasBeenDownloaded(string label) => _assetIcons.GetValueOrDefault(label)?.ChangeState(TaskState.Downloaded);

    public override void ResetCanvas()
    {
        base.ResetCanvas();
        _assetIcons.Clear();
    }

    protected override void OnCreate()
    {
        ShowWaiting();
        OnStart += ResetCanvas;
        OnCompleted += StopWaiting;
    }
}
