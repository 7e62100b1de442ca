/*
 * Drives the activity screen as a chain of steps, of which Setup keeps one current by ending the
 * old and starting the new. The caller opens the screen, passes a story or video detail to
 * Initialize and then starts a step, whose events lead to the next. A story leads to a gallery, a
 * video to a gallery or another scene, and a finished gallery leads back. On the way to a gallery
 * or video a Loading step slides the TV or covers the start.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The activity screen: a TV that shows one step at a time, and the roads from each step to the next.</summary>
public sealed class TaskManager : Component, IBackHandler
{
    public const string Path = "Zenthorn/Activity/TaskManager";

    private const string HomeScene = "Zenthorn";

    public required Button homeButton;
    public required Node rightMiddleContainer;
    public required Node rightBottomContainer;
    public required Node leftBottomContainer;
    public required Node tv;
    public required Node tvLeftPlaceHolder;
    public required Node background;
    public required Node core;
    public required Node surround;
    public required AudioSource audioSourceGallery;

    private ITask? _currentActivity;
    private TaskDetail? _currentTaskDetail;
    private VideoTaskDetail? _videoTaskDetail;
    private Gallery? _gallery;
    private Vec2 _tvRightPlaceHolder;
    private Vec2 _tvLeftPlaceHolder;

    /// <summary>The source of the story's and the video's sound.</summary>
    public AudioSource AudioSource => Node.Get<AudioSource>()!;

    private TaskDetail Tale => _currentTaskDetail ?? throw new InvalidOperationException("The screen was given no story.");

    private VideoTaskDetail Video => _videoTaskDetail ?? throw new InvalidOperationException("The screen was given no video.");

    public static TaskManager Open() => PopupManager.OpenInScene<TaskManager>(Path);

    public void Initialize(TaskDetail taskDetail) => _currentTaskDetail = taskDetail;

    public void Initialize(VideoTaskDetail videoTaskDetail) => _videoTaskDetail = videoTaskDetail;

    public void InitializeStory(Story story)
    {
        story.Initialize(new StoryDetail(Tale.TaskLabel, Tale.TaskAudioClip, Tale.TaskSprite, Tale.ActivityLabel));
        story.OnComplete += () => InitializeGallery(new Gallery(Tale.ActivityLabel, Tale.TaskLabel));
        Setup(story, [rightBottomContainer]);
    }

    public void InitializeGallery(Gallery gallery) => RunGallery(gallery, ReturnToStory);

    /// <summary>
    /// The child returns to the story if the screen was given one; otherwise the same video starts
    /// again in a new step.
    /// </summary>
    public void InitializeGalleryForVideoTask(Gallery gallery, DigitalContentActivityType activityType) => RunGallery(
        gallery, _currentTaskDetail is null ? () => InitializeVideoTask(new VideoTask(this), activityType) : ReturnToStory);

    public void InitializeVideoTask(VideoTask videoTask, DigitalContentActivityType activityType)
    {
        var loading = NewLoading(haveMove: false);
        videoTask.Initialize(Video);
        videoTask.OnComplete += () => FollowVideo(activityType);
        // Loading completes inside its own SetUp, so the video is set up while the outer Setup
        // call is still running. As haveMove is false, the loading picture stays for 3 seconds
        // after that step's exit.
        loading.OnComplete += () => Setup(videoTask, [rightBottomContainer]);
        Setup(loading, []);
    }

    public void Setup(ITask task, Node[] containers)
    {
        // The old step goes before the new one builds, as both use the same nodes and slots.
        _currentActivity?.Exit();
        _currentActivity = task;
        task.SetUp(core, surround, audioSourceGallery, containers);

        // Setting a step up may already have led on to the next one.
        _currentActivity.Enter();
    }

    public void BackToHome() => Stage.Load(HomeScene);

    /// <summary>Leaves for a scene that content names; if there is none of that name, closes with a message.</summary>
    public void LoadScene(string sceneName)
    {
        if (Resources.HasScene(sceneName))
        {
            Stage.Load(sceneName);
            return;
        }

        Log.Error($"Content names the scene '{sceneName}', which does not exist.");
        Fail();
    }

    bool IBackHandler.HandleBack()
    {
        PopupManager.Close(this);
        return true;
    }

    protected override void OnCreate()
    {
        homeButton.Clicked += BackToHome;
        // Taken before any slide: the TV's starting place is the right one, and the placeholder
        // only lends its position for the left.
        _tvRightPlaceHolder = tv.Position;
        _tvLeftPlaceHolder = tvLeftPlaceHolder.Position;
    }

    /// <summary>
    /// The gallery may still be waiting behind a Loading step, so it is reached through its own
    /// field and not through the current step.
    /// </summary>
    protected override void OnDestroy() => _gallery?.Dispose();

    private void RunGallery(Gallery gallery, Action goBack)
    {
        var loading = NewLoading(haveMove: true);
        _gallery = gallery;
        // The story's labels win if both details are present; with neither, Video throws.
        gallery.Initialize(_currentTaskDetail?.ActivityLabel ?? Video.ActivityLabel, _currentTaskDetail?.TaskLabel ?? Video.TaskLabel);
        gallery.OnReady += () => Setup(gallery, [rightBottomContainer, leftBottomContainer, rightMiddleContainer]);
        gallery.OnFailed += Fail;
        // The next step is set up first, then the TV slides back. Loading has exited by then, but
        // it keeps its surround view, which can still move the TV.
        gallery.OnComplete += goBack;
        gallery.OnComplete += loading.ReturnTV;
        Setup(loading, []);
    }

    private void FollowVideo(DigitalContentActivityType activityType)
    {
        // ActivityLabel is a gallery's label in the first case and a scene's name in the second;
        // another type would leave the video as the current step.
        switch (activityType)
        {
            case DigitalContentActivityType.SendPhoto:
                InitializeGalleryForVideoTask(new Gallery(Video.ActivityLabel, Video.TaskLabel), activityType);
                break;
            case DigitalContentActivityType.LoadScene:
                LoadScene(Video.ActivityLabel);
                break;
        }
    }

    private void ReturnToStory() => InitializeStory(new Story(this));

    private Loading NewLoading(bool haveMove) => new(_tvRightPlaceHolder, _tvLeftPlaceHolder, tv, background, haveMove);

    private void Fail(DownloadFailErr reason = DownloadFailErr.NoInternetConnection)
    {
        PopupManager.Close(this);
        RemoteAssetLoader.ShowFailure(reason);
    }
}
