namespace Pelora.Engine.Storage;

/// <summary>The running app's <see cref="PreferenceStore"/>, opened in the data folder on first use and saved at quit.</summary>
public static class Prefs
{
    private static PreferenceStore Store => RunState.Find<PreferenceStore>() ?? RunState.Set(Open());

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();

    private static PreferenceStore Open()
    {
        var runtime = Runtime.Current;
        return new PreferenceStore(runtime.DataFolder, Warn);

        // The last save, at quit, has no next frame to be reported in.
        void Warn(string message)
        {
            if (SynchronizationContext.Current == runtime.MainThread)
            {
                Log.Warning(message);
            }
            else
            {
                runtime.MainThread.Post(() => Log.Warning(message));
            }
        }
    }
}
