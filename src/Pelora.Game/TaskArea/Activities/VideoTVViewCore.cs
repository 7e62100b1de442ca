using Pelora.Engine.Video;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The video inside the TV. At its end, or if it cannot be streamed, the play button starts it afresh.</summary>
public sealed class VideoTVViewCore : PlaybackView
{
    public required VideoPlayer videoPlayer;

    private const float ProgressSeconds = 0.1f;

    private Routine? _progress;

    private bool HasFailed => videoPlayer is { IsPrepared: true, Length: 0 };

    public void SetUp(AudioSource audioSource, VideoTaskDetail videoTaskDetail)
    {
        videoPlayer.Sound = audioSource;
        _taskLabel = videoTaskDetail.TaskLabel;
        TogglePlayingVideo();
        videoPlayer.Clip = VideoClip.FromUrl(videoTaskDetail.VideoLink);
    }

    public void TogglePlayingVideo() => Toggle();

    public override void OnSliderValueChanged(float value) => videoPlayer.Time = value;

    public void UpdateAudio()
    {
        ShowProgress();
        CompleteAt(videoPlayer.Time);
    }

    protected override void Play()
    {
        if (HasFailed)
        {
            // Handing the player its clip again makes it try the stream again.
            videoPlayer.Clip = videoPlayer.Clip;
        }

        videoPlayer.Play();
        _progress = StartRoutine(FollowProgress());
    }

    protected override void Pause()
    {
        _progress?.Cancel();
        videoPlayer.Pause();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        progressBar.Active = false;
        videoPlayer.Ended += Rest;
    }

    private void Rest()
    {
        TogglePlayingVideo();
        if (HasFailed)
        {
            RemoteAssetLoader.ShowFailure();
        }
    }

    private IEnumerator<Wait> FollowProgress()
    {
        while (videoPlayer.IsPlaying)
        {
            ShowProgress();
            yield return Wait.Seconds(ProgressSeconds);
        }
    }

    private void ShowProgress()
    {
        // A bar shorter than the video would cut the position off, and hand that back as a seek.
        progressBar.MaxValue = Math.Max(progressBar.MaxValue, videoPlayer.Length);
        progressBar.Value = videoPlayer.Time;
    }
}
