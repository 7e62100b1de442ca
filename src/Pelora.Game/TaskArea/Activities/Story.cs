/*
 * Plays a story on the TaskManager's audio source and shows it through two views, one inside the
 * TV and one around it. Initialize must come before SetUp, which reads the detail. The step
 * completes when the sound reaches its end or the next button is clicked, and TaskManager then
 * moves on to the gallery.
 */
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The step that tells a story over its picture.</summary>
public sealed class Story(TaskManager mainObj) : ActivityStep
{
    public const string CorePath = "Zenthorn/Activity/Story";
    public const string SurroundPath = "Zenthorn/Activity/StorySurround";

    private readonly AudioSource _audioSource = mainObj.AudioSource;
    private StoryTVViewCore? _storyTVViewCore;
    private StoryTVViewSurround? _storyTVViewSurround;
    private StoryDetail _storyDetail = null!;

    public void Initialize(StoryDetail storyDetail)
    {
        _storyDetail = storyDetail;
        ActivityEvents.Send(storyDetail.TaskLabel, "Story Played");
    }

    public override void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers)
    {
        CounterPref.AddKeyCount(ActivityEvents.Area);
        _storyTVViewCore = Resources.Template<StoryTVViewCore>(CorePath).Instantiate(core);
        _storyTVViewSurround = Resources.Template<StoryTVViewSurround>(SurroundPath).Instantiate(surround);
        _storyTVViewCore.SetUp(_audioSource, _storyDetail);
        _storyTVViewSurround.SetUp(containers[0], _storyDetail.TaskLabel);

        // The delegate's present value is taken here, so StoryTVViewSurround must already have
        // filled it in OnCreate; a handler added to it later would not be reached.
        _storyTVViewCore.OnPassHalfOfAudio += _storyTVViewSurround.HalfOfAudioPassed;
        _storyTVViewCore.OnComplete += StoryComplete;
        _storyTVViewSurround.OnNextButtonClicked += StoryComplete;
        // Runs after StoryComplete, which may already have led to the next step, so it relies on
        // the detail and not on the views.
        _storyTVViewSurround.OnNextButtonClicked += () =>
            Analytics.Progression(ProgressionStatus.Complete, _storyDetail.TaskLabel, _storyDetail.ActivityLabel);
    }

    public override void Exit() => DestroyViews(_storyTVViewCore, _storyTVViewSurround);

    public void StoryComplete() => RaiseComplete();
}

/// <summary>What a <see cref="Story"/> tells.</summary>
public sealed record StoryDetail(string TaskLabel, AudioClip? TaskAudioClip, Sprite? TaskSprite, string ActivityLabel);
