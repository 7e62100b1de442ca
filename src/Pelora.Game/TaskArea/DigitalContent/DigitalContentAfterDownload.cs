/*
 * Opens an activity screen for a downloaded item, from either the play or the activity button.
 * Each click handler picks a final step by the item's type and passes it to PlayActivity, which
 * loads the item's package behind a loading overlay. Once the overlay is closed, OpenScreen opens
 * and initialises the screen, and only then does the chosen step run on it. Setup has to supply
 * the item before a click can load anything useful.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The part of a row that plays its item or opens the item's activity.</summary>
public sealed class DigitalContentAfterDownload : ContentFetcher
{
    public required Button playButton;
    public required Button activityButton;

    /// <summary>Shows whether the activity is a handicraft or a game.</summary>
    public required Image activityGlyph;

    /// <summary>
    /// An empty model stands in until Setup, so the handlers never meet null.
    /// </summary>
    private DigitalContentAssetModel assetModel = new();

    public void Setup(DigitalContentAssetModel item)
    {
        assetModel = item;
        // Any type other than LoadScene gets the scissors.
        activityGlyph.Sprite = item.ActivityType == DigitalContentActivityType.LoadScene ? Icons.Star : Icons.Scissors;
    }

    public void OnPlayButtonClicked()
    {
        switch (assetModel.TaskType)
        {
            case DigitalContentTaskType.Audio:
                PlayActivity(OpenStory);
                break;
            case DigitalContentTaskType.Video:
                PlayActivity(OpenVideoPlayer);
                break;
            default:
                Log.Error($"Unknown task type: {assetModel.TaskType}");
                break;
        }
    }

    /// <summary>
    /// The activity button loads the item's own package too, since the screen is initialised with
    /// the item whichever button was pressed. For a video item with SendPhoto, that means a
    /// VideoTaskDetail first and then OpenGallery.
    /// </summary>
    public void OnActivityButtonClicked()
    {
        switch (assetModel.ActivityType)
        {
            case DigitalContentActivityType.SendPhoto:
                PlayActivity(OpenGallery);
                break;
            case DigitalContentActivityType.LoadScene:
                PlayActivity(LoadScene);
                break;
            default:
                Log.Error($"Unknown activity type: {assetModel.ActivityType}");
                break;
        }
    }

    /// <summary>Loads the item, opens the activity screen on it, and hands the screen on.</summary>
    public void PlayActivity(Action<TaskManager> onComplete) => Fetch<DigitalContentStoryAssetModel>(
        assetModel.TaskAssetLabel, PopupManager.OpenPopup<Node>(LoadingScreens.OverlayPath), asset => onComplete(OpenScreen(asset)));

    public void OpenStory(TaskManager screen) => screen.InitializeStory(new Story(screen));

    public void OpenVideoPlayer(TaskManager screen) => screen.InitializeVideoTask(new VideoTask(screen), assetModel.ActivityType);

    public void OpenGallery(TaskManager screen) => screen.InitializeGalleryForVideoTask(new Gallery(), assetModel.ActivityType);

    /// <summary>
    /// For this activity type the label is the name of a scene, not of a package.
    /// </summary>
    public void LoadScene(TaskManager screen) => screen.LoadScene(assetModel.ActivityAssetLabel);

    protected override void OnCreate()
    {
        playButton.Clicked += OnPlayButtonClicked;
        activityButton.Clicked += OnActivityButtonClicked;
    }

    /// <summary>
    /// Runs only with a loaded asset, and has to finish before the chosen step, which expects a
    /// screen that knows its task.
    /// </summary>
    private TaskManager OpenScreen(DigitalContentStoryAssetModel asset)
    {
        // The list stays open under the screen, and must not talk over it.
        Node.FindAbove<DigitalContentTaskPopup>()?.invitation.Stop();
        var screen = TaskManager.Open();
        var (task, activity) = (assetModel.TaskAssetLabel, assetModel.ActivityAssetLabel);
        // Only Video takes the link; any other type is given the sound and picture, either of
        // which may be null.
        if (assetModel.TaskType == DigitalContentTaskType.Video)
        {
            screen.Initialize(new VideoTaskDetail(task, asset.VideoLink, activity));
        }
        else
        {
            screen.Initialize(new TaskDetail(task, asset.TaskAudioClip, asset.TaskImage, activity, ""));
        }

        return screen;
    }
}
