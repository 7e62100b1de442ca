/*
 * Shows one task of the tree and keeps its look in step with its state. Setup takes the detail,
 * looks up the task's record and applies the first state. Later states come through ChangeState or
 * from the countdown, and both end in CheckState, which dresses the icon anew. A click on the
 * picture or the play button opens the popup and hands it to the scene's container.
 */
using Pelora.Game.Core.Motions;
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>One task on the tree: its look in each state, the countdown of a locked one, and the way to its popup.</summary>
public sealed class TaskIcon : Component
{
    public const string Path = "Zenthorn/TaskIcon";

    private const float CoverFadeSeconds = 1;
    private const float UnlockDelay = 0.8f;

    public required Image iconImage;
    public required Node backLight;

    /// <summary>The countdown's dial.</summary>
    public required Image loading;
    public required Node goldCover;

    /// <summary>Its parent is the timer's panel.</summary>
    public required Label timerText;
    public required Node newStoryShine;
    public required Button playButton;
    public required EffectInvoker playButtonEffectInvoker;
    public required Button iconButton;

    /// <summary>The cover over a locked task.</summary>
    public required Node generalImage;
    public TaskState currentState;

    private BranchDetail _taskDetail = new();
    private IdToAssetPair? _taskAsset;

    public Node RectTransform => Node;

    public string Label => _taskDetail.Label;

    /// <summary>Hours, minutes and seconds, leaving the hours out when there are none.</summary>
    public static string FormatWait(TimeSpan left) => left.TotalHours >= 1
        ? FormattableString.Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}")
        : FormattableString.Invariant($"{left.Minutes:00}:{left.Seconds:00}");

    public void Setup(BranchDetail detail)
    {
        _taskDetail = detail;
        TaskAssetRepo? repository = detail.IsEvent ? EventAssetRepo.Current : StoryAssetRepo.Current;
        // Without a repository or a matching record _taskAsset stays null, and the popup then
        // opens without texts or a wired download button.
        repository?.TryGetInitialAssetBuyAssetLabelReference(detail.Label, out _taskAsset);
        // Each call adds the handlers anew, so an icon must be set up only once, or one click
        // would open the popup twice.
        playButton.Clicked += OpenTaskPopup;
        iconButton.Clicked += OpenTaskPopup;
        ChangeState(detail.State);
    }

    public void ChangeState(TaskState state)
    {
        currentState = state;
        CheckState();
    }

    private void CheckState()
    {
        var isLocked = currentState == TaskState.Locked;
        var beckons = currentState is TaskState.Unlocked or TaskState.DownloadedWithLight;
        iconImage.Sprite = _taskDetail.IconSprite;
        GrayscaleApplier.RemoveGrayscale(iconImage);
        if (currentState is TaskState.Locked or TaskState.Unlocked)
        {
            GrayscaleApplier.ApplyGrayscale(iconImage);
        }

        iconButton.Interactable = playButton.Active = !isLocked;
        generalImage.Active = loading.Active = timerText.Parent!.Active = isLocked;
        goldCover.Active = currentState == TaskState.Unlocked;
        newStoryShine.Active = currentState is TaskState.Downloaded or TaskState.DownloadedWithLight;
        backLight.Active = playButtonEffectInvoker.Enabled = beckons;

        // A tween cut off midway leaves the button scaled or squashed, so both values are reset
        // before the invoker runs again.
        playButton.KillTweens();
        playButton.Scale = playButton.Squash = Vec2.One;
        if (beckons)
        {
            playButtonEffectInvoker.Run();
        }

        // Ends a countdown from an earlier state, which could otherwise unlock the icon after a
        // new state has been set.
        StopAllRoutines();
        if (isLocked)
        {
            StartRoutine(CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        // No whole number of seconds left can equal -1, so the first frame always writes the text.
        var shownSeconds = -1L;
        // The time left is taken from the clock on each frame and not summed up, so slow frames
        // cause no drift. A wait that is already over skips the loop and unlocks at once.
        for (var left = _taskDetail.UnLockTime - Clock.Now; left > TimeSpan.Zero; left = _taskDetail.UnLockTime - Clock.Now)
        {
            // The share of the wait still to come: with 3 hours left of 12, the dial stands at
            // 0.25.
            loading.FillAmount = (float)(left / (_taskDetail.UnLockTime - _taskDetail.startLockTime));
            if (shownSeconds != (long)left.TotalSeconds)
            {
                shownSeconds = (long)left.TotalSeconds;
                timerText.Text = FormatWait(left);
            }

            yield return Wait.NextFrame;
        }

        ChangeStateToUnlocked();
    }

    private void ChangeStateToUnlocked()
    {
        currentState = TaskState.Unlocked;
        Sounds.Play(SoundEffects.Unlock);
        generalImage.FadeTo(0, CoverFadeSeconds);
        // The rest of the look follows after 0.8 seconds, shortly before the one-second fade ends;
        // until then the buttons stay as they were for a locked task.
        After(UnlockDelay, CheckState);
    }

    private void OpenTaskPopup()
    {
        var popup = PopupManager.OpenInScene<TaskPopup>(TaskPopup.Path);
        popup.Setup(_taskAsset, currentState == TaskState.Unlocked ? TaskPopupStatus.PreDownload : TaskPopupStatus.AfterDownload, Label);
        ZenthornContainer.Current.WorkOn(Label, popup);
    }
}
