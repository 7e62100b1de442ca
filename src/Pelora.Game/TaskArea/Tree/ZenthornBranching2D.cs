/*
 * Grows icons along the tasks' line, one for each call of CreateBranch, and hangs lanterns by
 * index. On start it clears the canvas and waits until the stories or the events have been read,
 * behind an overlay unless one is already open. The wait grows no icons itself; it ends by logging
 * the downloaded tasks that have been listened to.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The earlier tree builder, which grows one task at a time and widens the pan as it goes.</summary>
public sealed class ZenthornBranching2D : ZigzagBranch
{
    private const float PanPerUnit = 20;

    public required Node maxPoint;
    public Sprite? GeneralSprite;

    protected override LineConnector Line => ZenthornContainer.Current.UILineConnector!;

    public void CreateBranch(BranchDetail detail)
    {
        var icon = Grow<TaskIcon>(TaskIcon.Path);
        // A detail with an empty label still grows an icon and widens the pan, but the icon gets
        // no look and no click handlers.
        if (detail.Label != "")
        {
            icon.Setup(detail);
        }

        maxPoint.Position += (branchLength * PanPerUnit, 0);
    }

    public void CreateLockTask()
    {
        if (TaskPref.TaskIndex > 2)
        {
            CreateLight(0);
        }
    }

    public void CreateUnLockTask() => CreateLight(1);

    public void CreateDownloadedTask()
    {
        // The smaller count sets the end: with 5 recorded labels and 3 icons, lanterns hang at 0,
        // 1 and 2.
        for (var index = 0; index < Math.Min(AddressableAssetPrefs.DownloadedLabels.Count, existTaskIconsInCanvas.Count); index++)
        {
            CreateLight(index);
        }
    }

    protected override void OnStart() => StartRoutine(AwaitRepositories());

    private IEnumerator<Wait> AwaitRepositories()
    {
        // Beside the stories' builder, the one overlay is the builder's to close.
        var overlay = PopupManager.IsOpen(LoadingScreens.OverlayPath) ? null : PopupManager.OpenPopup<Node>(LoadingScreens.OverlayPath);
        ResetCanvas();
        yield return Wait.Until(() => StoryAssetRepo.Current is not null || EventAssetRepo.Current is not null);
        PopupManager.Close(overlay);
        foreach (var label in AddressableAssetPrefs.DownloadedLabels.Values.Where(TaskPref.IsTouchHalfOfTask))
        {
            Log.Info($"Asset {label} downloadeed");
        }
    }
}
