using System.Globalization;
using Pelora.Game.Core.Preferences;

namespace Pelora.Game.TaskArea.Repositories;

/// <summary>The child's progress through the stories and events.</summary>
public static class TaskPref
{
    private const string IndexKey = "TASK_INDEX";
    private const string PairTimeKey = "TASK_PAIR_TIME";
    private const string PreviousLabelKey = "PREVIOUS_ASSETLABEL_REFERENCEKEY";
    private const string PreviousTimeKey = "TASK_PREVIOUS_TASK_OPEN_TIME";

    /// <summary>The index of the next entry in the record of downloaded labels.</summary>
    public static int TaskIndex
    {
        get => Prefs.GetInt(IndexKey);
        set
        {
            Log.Info(FormattableString.Invariant($"Set TaskIndex {value}"));
            Prefs.SetInt(IndexKey, value);
        }
    }

    /// <summary>When each task was played.</summary>
    public static Dictionary<string, DateTimeOffset> TaskPairTime
    {
        get => JsonPrefs.Read<Dictionary<string, DateTimeOffset>>(PairTimeKey) ?? [];
        set => JsonPrefs.Write(PairTimeKey, value);
    }

    /// <summary>The task that was last downloaded or opened.</summary>
    public static string PreviousAssetLabelReference
    {
        get => Prefs.GetString(PreviousLabelKey);
        set => Prefs.SetString(PreviousLabelKey, value);
    }

    /// <summary>Whether the child has listened to the task's story.</summary>
    public static bool IsTouchHalfOfTask(string label) => PlayerPrefsBool.GetBool("TASK_" + label);

    public static void TouchHalfOfTask(string label) => PlayerPrefsBool.SetBool("TASK_" + label, true);

    public static void SaveVersionOfTask(string label, int version) => Prefs.SetInt("TASK_VERSION_" + label, version);

    public static int LoadVersionOfTask(string label) => Prefs.GetInt("TASK_VERSION_" + label);

    public static bool IsEventShow(string label) => PlayerPrefsBool.GetBool("TASK_EVENT_SHOW_" + label);

    public static void SetEventShowed(string label) => PlayerPrefsBool.SetBool("TASK_EVENT_SHOW_" + label, true);

    /// <summary>When the wait for the next story began.</summary>
    public static DateTime GetPreviousTaskTime() =>
        DateTime.TryParse(Prefs.GetString(PreviousTimeKey), CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    public static void SetPreviousTaskTime(DateTime time) => Prefs.SetString(PreviousTimeKey, time.ToString(CultureInfo.InvariantCulture));
}
