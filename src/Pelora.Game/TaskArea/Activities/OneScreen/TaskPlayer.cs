/*
 * Runs a story and its handicraft on one screen, one view at a time inside the TV. The caller
 * gives the content to Setup before OnStart opens the first view; after that the next and previous
 * buttons swap the views, slide the TV and room, and pass on the shared audio source. OnFrame
 * follows the story's sound, unlocks the next button at the half and clicks it at the end. It
 * idles during the handicraft because _story is then null.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Activities.OneScreen;

/// <summary>A simpler activity screen, on which next and previous switch between a story and its handicraft.</summary>
public sealed class TaskPlayer : BackKeyButton
{
    public const string Path = "Zenthorn/TaskPlayer";

    public required Button homeButton;
    public required Button nextButton;
    public required Button previousButton;
    public required Button activityBuyButton;
    public required Button activityPictureButton;
    public required Sprite activeSoundIcon;
    public required Sprite muteSoundIcon;
    public required Sprite playIcon;
    public required Sprite stopIcon;
    public required AudioSource audioSource;
    public required Node tvMask;
    public required Node tv;
    public required Node background;

    private const float TvStep = 50;
    private const float ButtonSeconds = 0.25f;
    private const float ButtonDelay = 0.5f;

    private TaskPlayerState _taskPlayerState;
    private AudioClip? _storyClip;
    private Sprite? _storyBackground;
    private string _taskLabel = "";
    private string _activityLabel = "";
    private bool _isStop;
    private bool _touchHalfOfTask;
    private StoryConfig? _story;
    private ActivityPopup? _activity;

    protected override Button BackButton => homeButton;

    public void Setup(TaskPlayerState state, string taskLabel, AudioClip? clip, Sprite? storyBackgroundSprite, string activityLabel)
    {
        (_taskPlayerState, _taskLabel, _activityLabel) = (state, taskLabel, activityLabel);
        (_storyClip, _storyBackground) = (clip, storyBackgroundSprite);
        SetHeard(TaskPref.IsTouchHalfOfTask(taskLabel));
    }

    protected override void OnCreate()
    {
        homeButton.Clicked += PopupManager.CloseAllPopup;
        nextButton.Clicked += GoToActivity;
        previousButton.Clicked += GoToStory;
    }

    protected override void OnStart()
    {
        // A story leaves the TV and buttons as the template placed them. A handicraft goes through
        // SwitchTo even when it opens first, so the TV moves by -50 and a later return to the
        // story brings it back by 50.
        if (_taskPlayerState == TaskPlayerState.story)
        {
            OpenStory();
            return;
        }

        OpenActivity();
        activityPictureButton.Active = true;
    }

    protected override void OnFrame()
    {
        if (_story?.storyProgressBar is not { } bar)
        {
            return;
        }

        bar.Value = audioSource.Time;
        // A 120-second story counts as heard from second 60, whether it was played or dragged
        // there. This comes before the end test, so that the next button is already open when it
        // is clicked below.
        if (!_touchHalfOfTask && bar.Value >= bar.MaxValue / 2)
        {
            Listening.MarkHeard(_taskLabel);
            SetHeard(true);
        }

        if (bar.Value >= bar.MaxValue)
        {
            // GoToActivity clears _story, so the click is not repeated on the next frame.
            nextButton.Click();
        }
    }

    private static void Reveal(Button button)
    {
        // An unfinished Conceal would otherwise switch the button off again when its tween ends.
        button.KillTweens();
        button.Active = true;
        button.Scaled(0).ScaleTo(1, ButtonSeconds).Delayed(ButtonDelay);
    }

    private static void Conceal(Button button)
    {
        button.KillTweens();
        button.ScaleTo(0, ButtonSeconds).Delayed(ButtonDelay).Then(() => button.Active = false);
    }

    /// <summary>
    /// Keeps the flag and the button's lock in step. Setup feeds it the stored record, so a story
    /// heard before can be skipped at once.
    /// </summary>
    private void SetHeard(bool isHeard)
    {
        nextButton.Interactable = _touchHalfOfTask = isHeard;
        nextButton.IsGrey = !isHeard;
    }

    private void GoToActivity()
    {
        Reveal(activityBuyButton);
        Reveal(activityPictureButton);
        audioSource.Clip = null;
        PopupManager.Close(_story);
        _story = null;
        OpenActivity();
    }

    private void GoToStory()
    {
        Conceal(activityBuyButton);
        Conceal(activityPictureButton);
        // The TV is moved here because OpenStory, unlike OpenActivity, does not call SwitchTo.
        SwitchTo(TaskPlayerState.story, TvStep);
        PopupManager.Close(_activity);
        OpenStory();
    }

    private void SwitchTo(TaskPlayerState state, float tvShift)
    {
        _taskPlayerState = state;
        nextButton.Active = state == TaskPlayerState.story;
        previousButton.Active = state == TaskPlayerState.activity;
        tv.MoveBy((tvShift, 0), LoadingTVViewSurround.SlideSeconds, Ease.InBack);
        background.MoveBy((tvShift, 0), LoadingTVViewSurround.SlideSeconds, Ease.InBack);
    }

    private void OpenActivity()
    {
        SwitchTo(TaskPlayerState.activity, -TvStep);
        _activity = PopupManager.OpenPopup<ActivityPopup>(ActivityPopup.Path, tvMask);
        _activity.Setup(_activityLabel, audioSource, activityBuyButton);
    }

    private void OpenStory()
    {
        // The handlers below hold this local view, not the field, which GoToActivity sets to null.
        var story = _story = PopupManager.OpenPopup<StoryConfig>(StoryConfig.Path, tvMask);
        story.storyBackground.Sprite = _storyBackground;
        story.storyProgressBar.MaxValue = _storyClip?.Length ?? 0;
        story.storyProgressBar.ValueChanged += seconds => audioSource.Time = seconds;
        story.playButton.Clicked += () => SetStopped(story, !_isStop);
        story.soundButton.Clicked += () => SetMute(story, !audioSource.Mute);
        audioSource.Clip = _storyClip;
        // Mute is kept on the audio source and outlasts the view, so this brings the new button's
        // icon into line with it.
        SetMute(story, audioSource.Mute);
        SetStopped(story, false);
    }

    private void SetMute(StoryConfig story, bool isMute)
    {
        audioSource.Mute = isMute;
        story.soundButton.Sprite = isMute ? muteSoundIcon : activeSoundIcon;
    }

    private void SetStopped(StoryConfig story, bool isStop)
    {
        _isStop = isStop;
        story.playButton.Sprite = isStop ? playIcon : stopIcon;
        if (isStop)
        {
            audioSource.Pause();
            return;
        }

        Log.Info($"PlayAudio >> play {_storyClip}");
        audioSource.Play();
    }
}
