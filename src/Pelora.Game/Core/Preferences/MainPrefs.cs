/*
 * Stores the current story's id as a plain integer and the passed events as a JSON list.
 */
using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Preferences;

/// <summary>How far the child has come in the task area.</summary>
public static class MainPrefs
{
    public const string CurrentStoryIdKey = "Current_Story_Id_Key";
    public const string PassedEventsKey = "Passed_Events_Key";
    public const string LastHomeKey = "lastHomeName";

    public static int CurrentStoryId
    {
        get => Prefs.GetInt(CurrentStoryIdKey);
        set => Prefs.SetInt(CurrentStoryIdKey, value);
    }

    public static List<string> PassedEventsNames
    {
        // Each read builds a new list, so a name added to it is kept only if the list is assigned
        // back.
        get => JsonPrefs.Read<List<string>>(PassedEventsKey) ?? [];
        set => JsonPrefs.Write(PassedEventsKey, value);
    }
}
