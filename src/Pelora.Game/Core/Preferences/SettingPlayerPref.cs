using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Preferences;

/// <summary>The parents' settings and the play-time counters. Times are local, as "yyyy-MM-dd HH:mm:ss", or empty.</summary>
public static class SettingPlayerPref
{
    public const string IsLockedKeyContinuous = "isLockedContinuous";
    public const string IsLockedKeyDay = "isLockedDay";
    public const string ContinuousLimit = "ContinuousLimit";
    public const string TimeContinuousLimitKey = "timeContinuousLimit";
    public const string TimeContinuousLimitOnLockKey = "TimeContinuousLimitOnLock";
    public const string LimitDay = "LimitInDay";
    public const string TimeContinuousLimitInDayKey = "TimeContinuousLimitInDay";
    public const string StartPLayKey = "StartPLayKey";
    public const string EndPLayKey = "EndPLayKey";
    public const string EndPeriodKey = "EndPeriodKey";
    public const string TimePLayKey = "TimePLayKey";
    public const string StartPLayKeyDayLimit = "StartPLayKeyDayLimit";
    public const string EndPLayKeyDayLimit = "EndPLayKeyDayLimit";
    public const string EndPeriodKeyDayLimit = "EndPeriodKeyDayLimit";
    public const string TimePLayKeyDayLimit = "TimePLayKeyDayLimit";
    public const string GameAudio = "GameAudio";
    public const string PermissionSendPhoto = "PermissionSendPhoto";

    /// <summary>The continuous play-time lock is in force.</summary>
    public static bool IsLockedContinuous
    {
        get => PlayerPrefsBool.GetBool(IsLockedKeyContinuous);
        set => PlayerPrefsBool.SetBool(IsLockedKeyContinuous, value);
    }

    /// <summary>The daily play-time lock is in force.</summary>
    public static bool IsLockedDay
    {
        get => PlayerPrefsBool.GetBool(IsLockedKeyDay);
        set => PlayerPrefsBool.SetBool(IsLockedKeyDay, value);
    }

    /// <summary>Either play-time lock is in force.</summary>
    public static bool IsLocked => IsLockedContinuous || IsLockedDay;

    public static bool IsContinuousLimitActive
    {
        get => PlayerPrefsBool.GetBool(ContinuousLimit);
        set => PlayerPrefsBool.SetBool(ContinuousLimit, value);
    }

    /// <summary>The chosen length of continuous play.</summary>
    public static int UnLockTime
    {
        get => Prefs.GetInt(TimeContinuousLimitKey);
        set => Prefs.SetInt(TimeContinuousLimitKey, value);
    }

    /// <summary>The length of the rest after continuous play.</summary>
    public static int LockTime
    {
        get => Prefs.GetInt(TimeContinuousLimitOnLockKey);
        set => Prefs.SetInt(TimeContinuousLimitOnLockKey, value);
    }

    public static bool IsDayLimitActive
    {
        get => PlayerPrefsBool.GetBool(LimitDay);
        set => PlayerPrefsBool.SetBool(LimitDay, value);
    }

    /// <summary>The chosen daily limit.</summary>
    public static int TimeContinuousLimitInDayOnLock
    {
        get => Prefs.GetInt(TimeContinuousLimitInDayKey);
        set => Prefs.SetInt(TimeContinuousLimitInDayKey, value);
    }

    /// <summary>When the current period of continuous play began.</summary>
    public static string StartPLay
    {
        get => Prefs.GetString(StartPLayKey);
        set => Prefs.SetString(StartPLayKey, value);
    }

    /// <summary>The last tick of continuous play, from which a relaunch tells how long the app was closed.</summary>
    public static string EndPLay
    {
        get => Prefs.GetString(EndPLayKey);
        set => Prefs.SetString(EndPLayKey, value);
    }

    /// <summary>When the continuous lock ends.</summary>
    public static string EndPeriod
    {
        get => Prefs.GetString(EndPeriodKey);
        set => Prefs.SetString(EndPeriodKey, value);
    }

    /// <summary>The continuous play counted up to the last tick, in seconds.</summary>
    public static int TimePLay
    {
        get => Prefs.GetInt(TimePLayKey);
        set => Prefs.SetInt(TimePLayKey, value);
    }

    /// <summary>Where the counted play of the daily window starts.</summary>
    public static string StartPLayDayLimit
    {
        get => Prefs.GetString(StartPLayKeyDayLimit);
        set => Prefs.SetString(StartPLayKeyDayLimit, value);
    }

    /// <summary>The time of the last daily tick.</summary>
    public static string EndPLayDayLimit
    {
        get => Prefs.GetString(EndPLayKeyDayLimit);
        set => Prefs.SetString(EndPLayKeyDayLimit, value);
    }

    /// <summary>When the daily window ends.</summary>
    public static string EndPeriodDayLimit
    {
        get => Prefs.GetString(EndPeriodKeyDayLimit);
        set => Prefs.SetString(EndPeriodKeyDayLimit, value);
    }

    /// <summary>Seconds played in the daily window.</summary>
    public static int TimePLayDayLimit
    {
        get => Prefs.GetInt(TimePLayKeyDayLimit);
        set => Prefs.SetInt(TimePLayKeyDayLimit, value);
    }

    /// <summary>The dolls' voices are switched on.</summary>
    public static bool IsGameAudio
    {
        get => PlayerPrefsBool.GetBool(GameAudio);
        set => PlayerPrefsBool.SetBool(GameAudio, value);
    }

    public static bool IsPermissionSendPhoto
    {
        get => PlayerPrefsBool.GetBool(PermissionSendPhoto);
        set => PlayerPrefsBool.SetBool(PermissionSendPhoto, value);
    }
}
