/*
 * Keeps one integer per key in the preference store, under a common prefix: the key "Home" is
 * counted in "PlayCount_Home". Both methods log the count they handle.
 */
using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Preferences;

/// <summary>Counts visits, plays and wins, which the announcements' rules compare.</summary>
public static class CounterPref
{
    public const string PlayCountKey = "PlayCount_";

    public static void AddKeyCount(string key)
    {
        var count = Prefs.GetInt(PlayCountKey + key) + 1;
        Prefs.SetInt(PlayCountKey + key, count);
        Log.Info($"Save >> {PlayCountKey}{key}{count}");
    }

    public static int GetKeyCount(string key)
    {
        var count = Prefs.GetInt(PlayCountKey + key);
        Log.Info($"Get >> {PlayCountKey}{key} {count}");
        return count;
    }
}
