/*
 * Takes one task from the offer of a download to its story and gallery. Setup fills the texts,
 * wires the buttons and picks a face. StartDownload hands the popup to the scene's container;
 * SetCurrentPercent then leads on to the last face at 100 percent, and OfferDownloadAgain returns
 * to the first. Play loads the task's asset, closes the popup and opens the task's screen. A label
 * recorded as downloaded outranks the status that the caller passes in.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The three faces of a task's popup.</summary>
public enum TaskPopupStatus
{
    PreDownload = 0,
    Download = 1,
    AfterDownload = 2,
}

/// <summary>A task's popup: it offers the download, shows its progress, and then leads to the story and its gallery.</summary>
public sealed class TaskPopup : BackKeyButton
{
    public const string Path = "Zenthorn/TaskPopup";
    public const string ListenFirstMessage = "برای دیدن صفحه فعالیت و کار دستی ها اول قصه رو گوش بده.";

    public required Slider progressBar;
    public required Node preDownloadObjects;
    public required Node downloadTimeObjects;
    public required Node afterDownloadObjectParents;
    public required Label title;
    public required Label description;
    public required Image icon;
    public required Button startDownloadButton;
    public required Button playButton;
    public required Button exitButton;
    public required Button activityButton;
    public required Sprite activeButtonSprite;
    public required Sprite deActiveButtonSprite;

    private string _taskAssetLabel = "";
    /// <summary>
    /// This and the version are filled only when Setup receives a record; otherwise they stay empty
    /// and 0.
    /// </summary>
    private string _activityAssetLabel = "";
    private int _version;
    private TaskPopupStatus _taskPopupStatus;
    private ISceneObject? _overlay;

    protected override Button BackButton => exitButton;

    /// <summary>
    /// Looked up on each use, because a download can be recorded while the popup is open.
    /// </summary>
    private bool IsRecorded => AddressableAssetPrefs.HasTaskBeenDownloaded(_taskAssetLabel);

    public void Setup(IdToAssetPair? initialAsset, TaskPopupStatus taskPopupStatus, string taskAssetLabel)
    {
        // The label is set before anything else, since IsRecorded and the button handlers read it.
        _taskAssetLabel = taskAssetLabel;
        if (initialAsset is { } task)
        {
            (_activityAssetLabel, _version) = (task.activityLabelReference ?? "", task.version);
            (title.Text, description.Text, icon.Sprite) = (task.title ?? "", task.description ?? "", task.icon);
            startDownloadButton.Clicked += StartDownload;
            playButton.Clicked += () => Play(screen => screen.InitializeStory(new Story(screen))).Forget();
            // The handler is chosen once, here, so a story heard later opens the gallery only from
            // a popup that is set up afterwards.
            activityButton.Clicked += TaskPref.IsTouchHalfOfTask(taskAssetLabel) ? OpenActivityPopup : OpenInfoMessagePopup;
        }

        activityButton.Sprite = TaskPref.IsTouchHalfOfTask(taskAssetLabel) ? activeButtonSprite : deActiveButtonSprite;
        if (IsRecorded)
        {
            TaskPref.PreviousAssetLabelReference = taskAssetLabel;
        }

        // An icon that still stands at Unlocked asks for PreDownload, but a recorded task goes
        // straight to its last face.
        Show(IsRecorded ? TaskPopupStatus.AfterDownload : taskPopupStatus);
    }

    public void StartDownload()
    {
        progressBar.Value = 0;
        Show(TaskPopupStatus.Download);
        // The flag is raised before WorkOn, so that it already holds when the container takes up
        // the label.
        ZenthornContainer.Current.IsForceToDownload = true;
        ZenthornContainer.Current.WorkOn(_taskAssetLabel, this);
    }

    public void SetCurrentPercent(double percent, double downloadedKb, double totalSize)
    {
        // The slider is given a share and not a percentage: 45 percent becomes 0.45.
        progressBar.Value = (float)percent / 100;
        if (percent >= 100)
        {
            Log.Info("Task finish in percent");
            // The version is saved only on reaching 100 percent, so an abandoned download leaves
            // the earlier number in place.
            TaskPref.SaveVersionOfTask(_taskAssetLabel, _version);
            Show(TaskPopupStatus.AfterDownload);
        }
    }

    /// <summary>The download has failed; the button comes back, without its words, which would talk over the message.</summary>
    public void OfferDownloadAgain()
    {
        Show(TaskPopupStatus.PreDownload);
        preDownloadObjects.Find<AudioSource>()?.Stop();
    }

    /// <summary>Abandons a running download. One that has just been recorded is complete, and the stories have moved on.</summary>
    public void ClosePopup()
    {
        if (_taskPopupStatus == TaskPopupStatus.Download && !IsRecorded)
        {
            AddressableAssetDownloader.Current.CanselDownload();
            ZenthornContainer.Current.CurrentState = DownloadFlowState.DownloadFailed;
        }

        PopupManager.Close(this);
    }

    public void OpenActivityPopup() => Play(screen => screen.InitializeGallery(new Gallery())).Forget();

    public void OpenInfoMessagePopup()
    {
        afterDownloadObjectParents.Find<AudioSource>()?.Stop();
        MessagePopup.ShowFailure(ListenFirstMessage, () => Log.Info("")).Say(AudioClip.Load(TreeTemplates.Art + "listen-first"));
    }

    // Wired even for a task that the content no longer lists, whose popup could otherwise never be left.
    protected override void OnCreate() => exitButton.Clicked += ClosePopup;

    /// <summary>
    /// The popup can go while Play is still loading, and the overlay that Play opened would then be
    /// left over the scene.
    /// </summary>
    protected override void OnDestroy() => PopupManager.Close(_overlay);

    private void Show(TaskPopupStatus face)
    {
        _taskPopupStatus = face;
        preDownloadObjects.Active = face == TaskPopupStatus.PreDownload;
        downloadTimeObjects.Active = face == TaskPopupStatus.Download;
        afterDownloadObjectParents.Active = face == TaskPopupStatus.AfterDownload;
    }

    private async Task Play(Action<TaskManager> start)
    {
        // Stops the face's spoken line, which would otherwise talk on over the loading and the
        // story.
        afterDownloadObjectParents.Find<AudioSource>()?.Stop();
        _overlay = PopupManager.OpenPopup<ISceneObject>(LoadingScreens.OverlayPath);
        var loader = new RemoteAssetLoader("Task >> Is downloading");
        var asset = await WhileAlive(loader.Load<TaskAsset>(_taskAssetLabel));
        PopupManager.Close(_overlay);
        // An asset without its audio clip counts as a failed load, and the popup stays open for
        // another try. A missing picture is let through.
        if (asset?.taskAudioClip is null)
        {
            RemoteAssetLoader.ShowFailure(loader.Failure);
            return;
        }

        PopupManager.Close(this);
        var screen = TaskManager.Open();
        // Initialize comes before start, so that the story or the gallery begins on a screen that
        // already has its task.
        screen.Initialize(new TaskDetail(_taskAssetLabel, asset.taskAudioClip, asset.taskImage, _activityAssetLabel, VideoLink: ""));
        start(screen);
    }
}
