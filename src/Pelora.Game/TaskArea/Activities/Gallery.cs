/*
 * Loads a handicraft's package by its label, then shows the photos and repeats the spoken prompts
 * until the child leaves. Initialize starts Run once; Run copies the package into fields, raises
 * ready and goes on to the prompts. SetUp builds the views from those fields, so it belongs after
 * OnReady. Dispose only sets a flag, which Run and RepeatPrompts check after their waits.
 */
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>The step that shows a handicraft's photos and repeats its spoken instructions.</summary>
public sealed class Gallery : ActivityStep, IDisposable
{
    public const string CorePath = "Zenthorn/Activity/Gallery";
    public const string SurroundPath = "Zenthorn/Activity/GallerySurround";

    /// <summary>
    /// Silence after a prompt: a clip of 6 seconds is followed by the next one 10 seconds after it
    /// began.
    /// </summary>
    private const float PauseSeconds = 4;

    private GalleryTVViewCore? _galleryTVViewCore;
    private GalleryTVViewSurround? _galleryTVViewSurround;
    private List<Sprite> _activitySprites = [];
    private List<AudioClip> _audioClips = [];
    private List<PictureSenderDetail> _pictureSenderDetails = [];
    private string _productLink = "";
    private AudioSource? _audioSource;
    private string _activityLabel = "";
    private string _storyLabel = "";
    private bool _isLoadStarted;
    private bool _isDisposed;

    public Gallery() => Log.Info("Initializing Gallery");

    public Gallery(string label, string storyLabel) => Initialize(label, storyLabel);

    /// <summary>Raised in place of <see cref="ITask.OnReady"/> when the activity cannot be had, with the reason.</summary>
    public event Action<DownloadFailErr>? OnFailed;

    /// <summary>Starts loading the activity, unless that has been done.</summary>
    public void Initialize(string label, string storyLabel)
    {
        // The first load stores the label, so a repeated call with the same one sends no second
        // event.
        if (storyLabel != _storyLabel)
        {
            ActivityEvents.Send(storyLabel, "Activity Opened");
        }

        if (!_isLoadStarted)
        {
            (_activityLabel, _storyLabel, _isLoadStarted) = (label, storyLabel, true);
            Run().Forget();
        }
    }

    public override void SetUp(Node core, Node surround, AudioSource audioSource, Node[] containers)
    {
        _audioSource = audioSource;
        _galleryTVViewCore = Resources.Template<GalleryTVViewCore>(CorePath).Instantiate(core);
        _galleryTVViewCore.SetUp(_activitySprites);
        _galleryTVViewSurround = Resources.Template<GalleryTVViewSurround>(SurroundPath).Instantiate(surround);
        _galleryTVViewSurround.OnPreviousButtonClicked += GalleryCompleted;
        // The order is right bottom, left bottom, right middle. All three are plain nodes, so a
        // swap would compile and put buttons in the wrong places.
        _galleryTVViewSurround.SetUp(new GallerySurroundDetail(
            containers[0], containers[1], containers[2], _activityLabel, _storyLabel, _productLink, _pictureSenderDetails));
    }

    public override void Exit()
    {
        // Disposing does not silence a clip that is already playing, so the source is stopped
        // here; the null checks let a step exit before SetUp.
        _audioSource?.Stop();
        Dispose();
        _galleryTVViewCore?.Node.Destroy();
        _galleryTVViewSurround?.Node.Destroy();
    }

    public void GalleryCompleted()
    {
        // Ends the prompts but leaves the views standing; Exit destroys them.
        Dispose();
        RaiseComplete();
    }

    /// <summary>Ends the prompts, and makes a load that is still under way come to nothing.</summary>
    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            Log.Info("Gallery disposed and tasks stopped.");
        }
    }

    private async Task Run()
    {
        var loader = new RemoteAssetLoader("Gallery >> Is downloading");
        var activity = await loader.Load<ActivityModel>(_activityLabel);
        // The load itself is not cancelled; its result is dropped, and neither ready nor failed is
        // raised.
        if (_isDisposed)
        {
            return;
        }

        if (activity is null)
        {
            OnFailed?.Invoke(loader.Failure);
            return;
        }

        (_activitySprites, _audioClips) = (activity.Photos(), activity.Prompts());
        (_productLink, _pictureSenderDetails) = (activity.TaggedLink(), activity.Senders());
        // Listeners run before the first prompt, so a SetUp called from one gives the loop its
        // audio source in time; without a source the turn passes in silence.
        RaiseReady();
        await RepeatPrompts();
    }

    private async Task RepeatPrompts()
    {
        // Three clips play as 0, 1, 2, 0 and so on. With no clips the loop ends before the
        // remainder is taken, so nothing is divided by zero.
        for (var next = 0; _audioClips.Count > 0 && !_isDisposed; next = (next + 1) % _audioClips.Count)
        {
            if (next == 0)
            {
                Log.Info("LoOoOoOoP");
            }

            _audioSource?.Play(_audioClips[next]);
            await Clock.Delay(_audioClips[next].Length + PauseSeconds);
        }
    }
}
