/*
 * Does the village's work on arrival and offers small operations that scene buttons can call. On
 * creation it greets a fresh launch and counts the run, then chooses between the glance round the
 * village and the pan to the shop, and hides the new-item mark if it was dismissed. Nearly all its
 * memory lies in Prefs, so a method often only stores a value that a later scene or run reads.
 * Many node fields are optional, and a scene lacking one skips that step.
 */
using Pelora.Game.Core.Events;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Home.Announcements;
using Pelora.Game.Home.Village.Pages;
using Pelora.Game.Home.Welcome;

namespace Pelora.Game.Home.Village;

/// <summary>The village's manager: the work of a launch, the one pan to the shop, and the small operations of scene buttons.</summary>
public sealed class LoadSceneManager : Component
{
    public const string RunsKey = "NumberOfGameRuns";
    public const string CanPlaySoundKey = "CanPlaySound";
    public const string CabinetPlaysKey = "CountOfCabinetPlay";

    private const string CameraMovedKey = "CameraMoved";
    private const string NewItemKey = "ActiveNewItemAnimation";
    private const string FilmPanelKey = "ActiveFilmPanel";
    private const string LastSceneKey = "lastSceneName";
    private const string TreeClickKey = "NumberOfTreeClick";
    /// <summary>
    /// Compared with Clock.Real, so a village first reached later than this is not treated as a
    /// fresh launch.
    /// </summary>
    private const double LaunchSeconds = 20;
    private const int QuitsBeforePan = 3;

    public Node? filmPanel;
    public Node? gameManager;
    public Node? NewItemObject;

    /// <summary>The prompt for a parent's phone number.</summary>
    public Node? WandercrestObject;
    public AudioSource? welcomeAudioSource;
    public PopupShowController? popupShowController;

    /// <summary>The camera's rig, whose animator is the glance round the village.</summary>
    public Node? cameraMove;
    public MoveCamera? _moveCamera;
    public Node? TreeDescription;
    public Node? Challenge;
    public string mainTemplateAddress = "";

    /// <summary>Whether this visit pans to the shop; it stays true until the pan has ended.</summary>
    public static bool IsShopPanDue => !SettingPlayerPref.IsLocked && Prefs.GetInt(MoveCamera.ShowShopKey) == QuitsBeforePan;

    public void DisableNewItemAnimation() => Prefs.SetInt(NewItemKey, 0);

    /// <summary>
    /// Outside the start scene, the film panel is shown if its stored number is not zero. Otherwise
    /// the panel is hidden and the game manager switched on; while the film shows, the manager is
    /// left as it was.
    /// </summary>
    public void CheckTypeOfScene()
    {
        if (Stage.SceneName == nameof(SceneNameEnum.StartScene))
        {
            return;
        }

        var showsFilm = Prefs.GetInt(FilmPanelKey) != 0;
        filmPanel?.Active = showsFilm;
        if (!showsFilm)
        {
            gameManager?.Active = true;
        }
    }

    public void SaveSceneName(string sceneName) => Prefs.SetString(LastSceneKey, sceneName);

    public void SceneLoad(string sceneName) => Stage.Load(sceneName);

    /// <summary>
    /// Only stores the address. It must be called before SceneLoadWithBar, which passes the stored
    /// value on.
    /// </summary>
    public void GetMainNameOfGame(string address) => mainTemplateAddress = address;

    public void SceneLoadWithBar(string sceneName)
    {
        new EventManager().ClearList();
        Stage.Require<LoadingBarManager>().LoadScene(sceneName, mainTemplateAddress);
    }

    public void LastSceneLoad() => SceneLoad(Prefs.GetString(LastSceneKey));

    public void ActivateGame() => Clock.Scale = 1;

    public void DeActiveGame() => Clock.Scale = 0;

    public void SetStateOfPlaySoundInFirstSceneOFGame() => Prefs.SetInt(CanPlaySoundKey, 1);

    public void ExiteApp() => Runtime.Current.Quit();

    public void ActiveFilmPanel(int activeModeNumber) => Prefs.SetInt(FilmPanelKey, activeModeNumber);

    public void RecordTheClickedLocation(string nameOfButton)
    {
        Analytics.Initialize();
        Analytics.Design(nameOfButton);
    }

    public void CheckToGivePhoneNumber(AudioSource audioSource)
    {
        // CheckLaunch stores 1 on the first counted run, so the prompt can appear from the second
        // run on, and only while no number is recorded as sent.
        if (WandercrestObject is not null && Prefs.GetString(WebRequestDB.SentKey, "no") == "no" && Prefs.GetInt(RunsKey) > 1)
        {
            audioSource.Stop();
            WandercrestObject.Active = true;
        }
    }

    /// <summary>Shows the tree's description the first time, and the challenge ever after.</summary>
    public void OpenChallengePage()
    {
        // Read before the key is written, so the first call still shows the description and the
        // next one shows the challenge.
        var isDescribed = Prefs.GetInt(TreeClickKey) > 0;
        Challenge?.Active = isDescribed;
        TreeDescription?.Active = !isDescribed;
        if (!isDescribed)
        {
            Prefs.SetInt(TreeClickKey, 1);
        }
    }

    public void IncrementCloseCount()
    {
        var quits = Prefs.GetInt(MoveCamera.ShowShopKey);
        // Counts 0, 1, 2, 3 and then stops. IsShopPanDue tests for exactly three, so counting
        // further would skip past a pan that has not yet been shown.
        if (quits < QuitsBeforePan)
        {
            Prefs.SetInt(MoveCamera.ShowShopKey, quits + 1);
        }
    }

    protected override void OnCreate()
    {
        CheckLaunch();
        DecidePan();
        // A missing key reads as 1, so the new-item mark stays until DisableNewItemAnimation has
        // stored 0.
        if (Prefs.GetInt(NewItemKey, 1) == 0)
        {
            NewItemObject?.Active = false;
        }
    }

    protected override void OnQuit() => IncrementCloseCount();

    private void CheckLaunch()
    {
        var launch = RunState.Of<Launch>();
        // Without a welcome source, nothing below happens and the launch stays ungreeted, so
        // neither the run count nor the other stored values change.
        if (launch.IsGreeted || Clock.Real >= LaunchSeconds || welcomeAudioSource is null)
        {
            return;
        }

        // Set before anything else, so that a later visit which finds the same Launch neither
        // greets nor counts the run again.
        launch.IsGreeted = true;
        Log.Info("Play welcome sound");
        welcomeAudioSource.Play();
        // The popup waits for the length of the welcome, or opens without delay if the source has
        // no clip.
        popupShowController?.DisplayPopupWithDelay(welcomeAudioSource.Clip?.Length ?? 0);

        Prefs.SetString(HomeWelcomeSoundManager.LastHomeKey, HomeWelcomeSoundManager.NoHome);
        SetStateOfPlaySoundInFirstSceneOFGame();
        Prefs.SetInt(CabinetPlaysKey, 0);
        Prefs.SetInt(RunsKey, Prefs.GetInt(RunsKey) + 1);
    }

    private void DecidePan()
    {
        // A play-time lock leaves the camera alone and keeps the pan due for a later visit.
        if (cameraMove is null || SettingPlayerPref.IsLocked)
        {
            return;
        }

        // The animator and the pan both move the camera, so the glance is switched off exactly
        // when the pan is due.
        cameraMove.Get<Animator>()?.Enabled = !IsShopPanDue;
        if (IsShopPanDue)
        {
            _moveCamera?.MoveToShop();
        }

        Prefs.SetInt(CameraMovedKey, 1);
    }

    /// <summary>
    /// Kept through RunState and not in a field, because the component belongs to one visit while
    /// the greeting belongs to the launch.
    /// </summary>
    private sealed class Launch
    {
        public bool IsGreeted { get; set; }
    }
}
