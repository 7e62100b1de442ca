using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Parent.Limits;

/// <summary>Ticks the time keeper every second and, under a lock, brings the child to the village and covers it.</summary>
public sealed class LockService : Component, ILockService
{
    private const string VillageName = nameof(SceneNameEnum.StartScene);

    private LockPopupDayLimit? _dayLimit;
    private LockPopupContinuousLimit? _continuousLimitTemplate;
    private Routine? _checking;

    public static LockService Current => DependencyInjector.Instance.GetDependency<LockService>();

    private static TimeSettingManagement Keeper => TimeSettingManagement.Current;

    private static StartSceneContainer Village => StartSceneContainer.Current;

    private static Node Popups => MainContainer.Current.PopupParentTransform!;

    public IEnumerator<Wait> Setup()
    {
        while (Stage.SceneName.Contains(VillageName, StringComparison.Ordinal))
        {
            yield return Wait.FrameEnd;
        }

        StartLock();
    }

    public void StartLock()
    {
        if (SettingPlayerPref.IsContinuousLimitActive)
        {
            Keeper.ResumeTimerContinuousLimit();
        }

        if (SettingPlayerPref.IsDayLimitActive)
        {
            Keeper.SetTimeStart();
        }

        StartCheckLock();
    }

    /// <summary>Checks at once and then every second; a second routine would only repeat the first, so it replaces it.</summary>
    public void StartCheckLock()
    {
        _checking?.Cancel();
        _checking = StartRoutine(CheckLock());
    }

    public IEnumerator<Wait> CheckLock()
    {
        while (SettingPlayerPref.IsContinuousLimitActive || SettingPlayerPref.IsDayLimitActive)
        {
            // A story or a board game is never cut short.
            if (Stage.SceneName is not (nameof(SceneNameEnum.TournamentScene) or nameof(SceneNameEnum.Zenthorn)))
            {
                CheckGameLock();
            }

            yield return Wait.RealSeconds(1);
        }
    }

    public void CheckGameLock()
    {
        if (Keeper.UpdateTimerBaseOnLimit())
        {
            TryToLockGame();
        }
        else
        {
            ContinueWithoutLock();
        }
    }

    /// <summary>The splash is left to finish, so that a lock neither cuts the start-up short nor leads past a forced update.</summary>
    public void TryToLockGame()
    {
        Log.Info("Lock Game");
        if (Stage.SceneName == VillageName)
        {
            LockGame();
        }
        else if (Stage.SceneName != PeloraApp.FirstScene)
        {
            // The scene that is left may have paused the game.
            Clock.Scale = 1;
            Stage.Load(VillageName);
        }
    }

    public void LockGame()
    {
        if (!SettingPlayerPref.IsLockedDay)
        {
            ContinuousLimitLock();
        }
        else if (_dayLimit is not { IsAlive: true })
        {
            DayLimitLock();
        }
    }

    public void DayLimitLock()
    {
        var template = Resources.Template<LockPopupDayLimit>(LockPopupDayLimit.Path);
        _dayLimit = LockPopupDayLimit.OpenLock(template, Popups);
        Village.Hush();
    }

    public void ContinuousLimitLock()
    {
        var template = Resources.Template<LockPopupContinuousLimit>(LockPopupContinuousLimit.Path);
        var secondsLeft = (int)(TimeSettingManagement.ContinuousLockEnd - Clock.Now).Duration().TotalSeconds;
        _continuousLimitTemplate = template.Prototype;
        _continuousLimitTemplate.OpenLock(template, Popups, secondsLeft + 1);
        Village.Hush();
    }

    public void ContinueWithoutLock()
    {
        Log.Info("Open Game");
        if (_dayLimit is not null && !Village.IsSettingOpen)
        {
            DayLimitCloseLock();
        }

        ContinuousLimitCloseLock();
    }

    public void DayLimitCloseLock()
    {
        if (_dayLimit is not null)
        {
            _dayLimit.CloseLock();
            _dayLimit = null;
            WakeVillage();
        }
    }

    public void ContinuousLimitCloseLock()
    {
        if (_continuousLimitTemplate is not null)
        {
            _continuousLimitTemplate.CloseLock();
            _continuousLimitTemplate = null;
            WakeVillage();
        }
    }

    protected override void OnCreate() => StartRoutine(Setup());

    // The count lags a tick, so it takes two to store the play up to now, such as a story's, during which there were none.
    // The app was open until now, though a story had no ticks: the next launch counts only the time after this as closed.
    protected override void OnQuit()
    {
        if (SettingPlayerPref.IsDayLimitActive)
        {
            Keeper.UpdateTimerBaseOnLimit();
            Keeper.UpdateTimerBaseOnLimit();
        }

        if (SettingPlayerPref.IsContinuousLimitActive)
        {
            Keeper.RecordContinuousPlay();
        }
    }

    // A gate or the settings that are still open wake it when they close; by the next tick a greeting may hold it.
    private static void WakeVillage()
    {
        if (Village is { IsAlive: true, IsHushed: true } && !PopupManager.IsAnyOpen)
        {
            Village.DownIndex();
            Village.Wake();
        }
    }
}
