using Pelora.Engine.Storage;

namespace Pelora.Game.Core.Preferences;

/// <summary>Flags in the preference store: 1 is true, and anything else false.</summary>
public static class PlayerPrefsBool
{
    public static void SetBool(string dataName, bool value) => Prefs.SetInt(dataName, value ? 1 : 0);

    public static bool GetBool(string dataName) => Prefs.GetInt(dataName) == 1;
}
