namespace Pelora.Game.TaskArea.Activities;

/// <summary>The story inside the TV. It marks the story as heard, and when it goes it reports how far the child got.</summary>
public sealed class StoryTVViewCore : PlaybackView
{
    public required Image background;

    private const float HeardSeconds = 3;
    private const float NearEndSeconds = 10;
    private const int ReportStepSeconds = 15;

    private AudioSource? _audioSource;
    private bool _touchHalfOfTask;

    /// <summary>Raised once, when enough has been heard for the story to count as played.</summary>
    public event Action? OnPassHalfOfAudio;

    public void SetUp(AudioSource audioSource, StoryDetail storyDetail)
    {
        Analytics.Progression(ProgressionStatus.Start, storyDetail.TaskLabel, storyDetail.ActivityLabel);
        _audioSource = audioSource;
        _taskLabel = storyDetail.TaskLabel;
        audioSource.Clip = storyDetail.TaskAudioClip;
        progressBar.MaxValue = storyDetail.TaskAudioClip?.Length ?? 0;
        background.Sprite = storyDetail.TaskSprite;
        TogglePlayingAudio();
    }

    public void TogglePlayingAudio() => Toggle();

    public void UpdateAudio()
    {
        var position = _audioSource?.Time ?? 0;
        progressBar.Value = position;
        if (position >= HeardSeconds && !_touchHalfOfTask)
        {
            _touchHalfOfTask = true;
            Listening.MarkHeard(_taskLabel);
            OnPassHalfOfAudio?.Invoke();
        }

        CompleteAt(position);
    }

    public void SaveFirstTimeThatTaskPlayed() => Listening.SaveMoment(_taskLabel);

    public override void OnSliderValueChanged(float value) => _audioSource?.Time = value;

    public void SendData()
    {
        // When the whole screen goes, the source has already been rewound; the bar still knows where the story was.
        var position = progressBar.Value;
        var skippedAt = (int)position / ReportStepSeconds * ReportStepSeconds;
        var wasNearEnd = position >= progressBar.MaxValue - NearEndSeconds;
        ActivityEvents.Send(_taskLabel, wasNearEnd ? "Sound Auto Complete" : $"Story Page Skipped_{skippedAt}s");
    }

    protected override void Play() => _audioSource?.Play();

    protected override void Pause() => _audioSource?.Pause();

    protected override void OnFrame()
    {
        if (_isPlaying)
        {
            UpdateAudio();
        }
    }

    protected override void OnDestroy()
    {
        SendData();
        _audioSource?.Clip = null;
    }
}
