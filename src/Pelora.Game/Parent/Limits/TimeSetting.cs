/*
 * Connects the parents' two play-time switches and their option buttons to the stored preferences,
 * the play counters and the lock check. OnCreate registers the handlers, and OnStart then operates
 * the switch of each limit that the preferences already have on. Choosing an option stores it,
 * calls TimeSettingManagement for a new count and starts the lock check; switching off clears the
 * flag, resets the count and closes that lock. Daily values are minutes and continuous ones
 * seconds, so they must not be mixed.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Widgets;

namespace Pelora.Game.Parent.Limits;

/// <summary>The two play-time limits in the settings: a switch and four options each.</summary>
public sealed class TimeSetting : Component
{
    /// <summary>
    /// The rest after continuous play, in minutes, because TimeSettingManagement adds LockTime with
    /// AddMinutes, although UnLockTime holds seconds.
    /// </summary>
    private const int LockMinutes = 1;

    public required TimeConfig timeConfig;
    public required SwitchManager switchManagerIsDayLimitActive;
    public required SwitchManager switchManagerTimeLimit;
    public required ButtonTime[] buttonImageListIsDayLimitActive;
    public required ButtonTime[] buttonImageListTimeLimit;

    /// <summary>The looks of the chosen option and of the others.</summary>
    public required Sprite clickSprite;
    /// <summary>
    /// Worn by the options that are not chosen, whatever its name suggests; the match gets
    /// clickSprite.
    /// </summary>
    public required Sprite onClickSprite;

    public void SetTimeConfig()
    {
        Bind(timeConfig.TimelistDay, buttonImageListIsDayLimitActive, ActiveContinuousTimeLimitDay);
        Bind(timeConfig.TimelistContinuous, buttonImageListTimeLimit, ActiveContinuousTimeLimit);
    }

    /// <summary>Lights the button of the option that has the value.</summary>
    public void SetSprite(int value, ButtonTime[] buttons)
    {
        // Told apart by array identity: anything but the continuous buttons is matched against the
        // daily minutes. A value that no option has leaves each button with onClickSprite.
        var options = buttons == buttonImageListTimeLimit ? timeConfig.TimelistContinuous : timeConfig.TimelistDay;
        foreach (var (option, choice) in options.Zip(buttons))
        {
            choice.button.Sprite = option.time == value ? clickSprite : onClickSprite;
        }
    }

    public void ActiveContinuousTimeLimitDay(int value)
    {
        SettingPlayerPref.IsDayLimitActive = true;
        SettingPlayerPref.TimeContinuousLimitInDayOnLock = value;
        // Starts a fresh daily window with no play counted, so even picking the same option again
        // gives the full time back.
        TimeSettingManagement.Current.UnlockForDayLimit();
        LockService.Current.StartCheckLock();
        SetSprite(value, buttonImageListIsDayLimitActive);
    }

    public void ActiveContinuousTimeLimit(int value)
    {
        SettingPlayerPref.IsContinuousLimitActive = true;
        SettingPlayerPref.UnLockTime = value;
        SettingPlayerPref.LockTime = LockMinutes;
        // Has no effect while a continuous lock is in force, so a new choice does not cut the rest
        // short.
        TimeSettingManagement.Current.InitializeTimerContinuousLimit();
        LockService.Current.StartCheckLock();
        SetSprite(value, buttonImageListTimeLimit);
    }

    public void CheckActiveIsDayLimit()
    {
        var value = SettingPlayerPref.TimeContinuousLimitInDayOnLock;
        // A limit that is already on only has its option lit; activating it again would wipe the
        // play counted so far.
        if (!SettingPlayerPref.IsDayLimitActive)
        {
            ActiveContinuousTimeLimitDay(value = StoredOrFirst(value, timeConfig.TimelistDay));
        }

        SetSprite(value, buttonImageListIsDayLimitActive);
    }

    public void CheckActiveIsContinuousLimit()
    {
        var value = SettingPlayerPref.UnLockTime;
        if (!SettingPlayerPref.IsContinuousLimitActive)
        {
            ActiveContinuousTimeLimit(value = StoredOrFirst(value, timeConfig.TimelistContinuous));
        }

        SetSprite(value, buttonImageListTimeLimit);
    }

    public void DisableContinuousTimeLimitDay()
    {
        SettingPlayerPref.IsDayLimitActive = false;
        TimeSettingManagement.Current.UnlockForDayLimit();
        LockService.Current.DayLimitCloseLock();
    }

    public void DisableContinuousIsContinuousLimit()
    {
        SettingPlayerPref.IsContinuousLimitActive = false;
        TimeSettingManagement.Current.UnlockGameForContinuousLimit();
        LockService.Current.ContinuousLimitCloseLock();
    }

    protected override void OnCreate()
    {
        switchManagerIsDayLimitActive.onEvents.Add(CheckActiveIsDayLimit);
        switchManagerIsDayLimitActive.offEvents.Add(DisableContinuousTimeLimitDay);
        switchManagerTimeLimit.onEvents.Add(CheckActiveIsContinuousLimit);
        switchManagerTimeLimit.offEvents.Add(DisableContinuousIsContinuousLimit);
        SetTimeConfig();
    }

    protected override void OnStart()
    {
        if (SettingPlayerPref.IsDayLimitActive)
        {
            switchManagerIsDayLimitActive.SwitchOnClick();
        }

        if (SettingPlayerPref.IsContinuousLimitActive)
        {
            switchManagerTimeLimit.SwitchOnClick();
        }
    }

    /// <summary>
    /// A stored 60 stays among the shipped daily options, while 45 matches none and gives 30. With
    /// no match the list must not be empty, or options[0] throws.
    /// </summary>
    private static int StoredOrFirst(int stored, TimeObject[] options) =>
        options.Any(option => option.time == stored) ? stored : options[0].time;

    private static void Bind(TimeObject[] options, ButtonTime[] buttons, Action<int> choose)
    {
        // Zip stops at the shorter array, so a surplus button gets neither text nor handler.
        // Handlers add up, so binding twice would run each choice twice.
        foreach (var (option, choice) in options.Zip(buttons))
        {
            choice.text.Text = option.timeTitel;
            choice.button.Clicked += () => choose(option.time);
        }
    }
}
