/*
 * Runs a video step by building two views from templates and passing their events on as the step's
 * own. Initialize has to come before SetUp, which reads the detail's link and label from a field
 * that starts out null. Exit destroys both views again.
 */
namespace Pelora.Game.TaskArea.Activities;

/// <summary>The step that streams a video. Only its next button ends it.</summary>
public sealed class VideoTask(TaskManager mainObj) : ActivityStep
{
    public const string CorePath = "Zenthorn/Activity/Video";
    public const string SurroundPath = "Zenthorn/Activity/VideoSurround";

    private readonly AudioSource _audioSource = mainObj.AudioSource;
    private VideoTVViewCore? _videoTVViewCore;
    private VideoTVViewSurround? _videoTVViewSurround;
    private VideoTaskDetail _videoTaskDetail = null!;

    public void Initialize(VideoTaskDetail videoTaskDetail) => _videoTaskDetail = videoTaskDetail;

    public override void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers)
    {
        _videoTVViewCore = Resources.Template<VideoTVViewCore>(CorePath).Instantiate(core);
        _videoTVViewSurround = Resources.Template<VideoTVViewSurround>(SurroundPath).Instantiate(surround);
        // This already toggles playback and hands the player its clip, so the video is under way
        // before Enter is called.
        _videoTVViewCore.SetUp(_audioSource, _videoTaskDetail);
        _videoTVViewSurround.SetUp(containers[0], _videoTaskDetail.TaskLabel);
        // Both events share one handler, so a finish reported by the core raises completion just
        // as a press on next does.
        _videoTVViewCore.OnComplete += VideoComplete;
        _videoTVViewSurround.OnNextButtonClicked += VideoComplete;
        RaiseReady();
    }

    /// <summary>The video starts under the loading picture.</summary>
    public override void Enter() => _videoTVViewCore?.Node.SiblingIndex = 0;

    public override void Exit() => DestroyViews(_videoTVViewCore, _videoTVViewSurround);

    public void VideoComplete() => RaiseComplete();
}
