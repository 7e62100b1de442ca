using System.Globalization;
using Pelora.Game.Core.Configs;
using static Pelora.Game.Core.Preferences.SettingPlayerPref;

namespace Pelora.Game.Parent.Limits;

/// <summary>The time keeper: it counts continuous and daily play in the preferences, and decides when a lock is in force.</summary>
public sealed class TimeSettingManagement : IConfig
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const int Minute = 60;

    private static readonly TimeSpan DailyWindow = TimeSpan.FromHours(24);

    // Continuous play in seconds, counted in whole minutes and by at most one a tick.
    private int _timePlay;

    public static TimeSettingManagement Current => ConfigProviderService.Current.GetConfig<TimeSettingManagement>();

    public static DateTime ContinuousLockEnd => Read(EndPeriod);

    /// <summary>Starts a new stretch of play, unless a lock is in force: that outlasts a restart.</summary>
    public void InitializeTimerContinuousLimit()
    {
        if (!IsLockedContinuous)
        {
            StartPLay = Write(Clock.Now);
            EndPeriod = EndPLay = "";
            TimePLay = _timePlay = 0;
        }
    }

    /// <summary>
    /// At launch, carries on with the stretch of play that the last run left, leaving out the time for which the app was
    /// closed. Closed for as long as a rest would have lasted, the child has had one, and a new stretch starts.
    /// </summary>
    public void ResumeTimerContinuousLimit()
    {
        var closed = Clock.Now - Read(EndPLay);
        if (IsLockedContinuous || closed < TimeSpan.Zero || closed >= TimeSpan.FromMinutes(LockTime))
        {
            InitializeTimerContinuousLimit();
            return;
        }

        StartPLay = Write(Read(StartPLay) + closed);
        _timePlay = TimePLay;
        RecordContinuousPlay();
    }

    /// <summary>Keeps the continuous play counted so far and the time of that count, for the next launch to carry on from.</summary>
    public void RecordContinuousPlay()
    {
        if (!IsLockedContinuous)
        {
            TimePLay = _timePlay;
            EndPLay = Write(Clock.Now);
        }
    }

    /// <summary>Starts a new, unlocked daily window.</summary>
    public void InitializeTimerDayLimit()
    {
        StartPLayDayLimit = EndPLayDayLimit = Write(Clock.Now);
        EndPeriodDayLimit = Write(Clock.Now + DailyWindow);
        TimePLayDayLimit = 0;
        IsLockedDay = false;
    }

    /// <summary>At launch, carries on from the counted play, leaving out the time for which the app was closed.</summary>
    public void SetTimeStart()
    {
        StartPLayDayLimit = Write(Clock.Now.AddSeconds(-TimePLayDayLimit));
        EndPLayDayLimit = Write(Clock.Now);
    }

    /// <summary>One tick of the limits that are on; returns whether one of them locks the app.</summary>
    public bool UpdateTimerBaseOnLimit() =>
        (IsDayLimitActive && UpdateTimerDayLimit(TimeContinuousLimitInDayOnLock * Minute))
        || (IsContinuousLimitActive && UpdateTimerContinuousLimit(UnLockTime));

    public bool UpdateTimerDayLimit(float limit)
    {
        if (Clock.Now >= Read(EndPeriodDayLimit))
        {
            UnlockForDayLimit();
        }
        else
        {
            LockForDayLimit(limit);
        }

        return IsLockedDay;
    }

    public void UnlockForDayLimit()
    {
        // The hours behind the lock were not continuous play.
        if (IsLockedDay)
        {
            InitializeTimerContinuousLimit();
        }

        InitializeTimerDayLimit();
    }

    /// <summary>Counts the play up to the last tick, and locks when that has reached the limit in seconds.</summary>
    public void LockForDayLimit(float limit)
    {
        if (!IsLockedDay)
        {
            TimePLayDayLimit = (int)Math.Min(int.MaxValue, (Read(EndPLayDayLimit) - Read(StartPLayDayLimit)).Duration().TotalSeconds);
            IsLockedDay = limit <= TimePLayDayLimit;
            EndPLayDayLimit = Write(Clock.Now);
        }
    }

    public bool UpdateTimerContinuousLimit(float limit)
    {
        if (!IsLockedContinuous)
        {
            LockGameForContinuousLimit(limit);
        }
        else if (Clock.Now >= ContinuousLockEnd)
        {
            UnlockGameForContinuousLimit();
        }
        else if (ContinuousLockEnd > Clock.Now.AddMinutes(LockTime))
        {
            // The clock has been set back, and the rest would last until it had caught up.
            EndPeriod = Write(Clock.Now.AddMinutes(LockTime));
        }

        return IsLockedContinuous;
    }

    public void UnlockGameForContinuousLimit()
    {
        IsLockedContinuous = false;
        InitializeTimerContinuousLimit();
    }

    public void LockGameForContinuousLimit(float limit)
    {
        if ((Clock.Now - Read(StartPLay)).TotalSeconds >= _timePlay + Minute)
        {
            _timePlay += Minute;
        }

        RecordContinuousPlay();
        if (_timePlay >= limit)
        {
            InitializeTimerContinuousLimit();
            IsLockedContinuous = true;
            EndPeriod = Write(Clock.Now.AddMinutes(LockTime));
        }
    }

    private static string Write(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    private static DateTime Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
}
