/*
 * Runs one pass over the rows of the repo: Init creates the providers and maps each model type to
 * its provider and key, then FetchAllData awaits the rows one after another. A fetched text that
 * parses is kept for this run and written to Prefs as the cache for later runs. GetRemoteConfig
 * itself fetches nothing, so a caller that needs fresh values must first await FetchAllData, or
 * use GetRemoteConfigAsync.
 */
using System.Text.Json;
using Pelora.Engine.Storage;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Fetches the remote models once in a run, and gives each as fetched, or else as cached, or else as built.</summary>
public sealed class RemoteConfigManager : IService
{
    private readonly Dictionary<Type, IRemoteConfigCatcher> _remoteCatcherCollection = [];
    private readonly Dictionary<Type, Type> _configCatcherTypeCollection = [];
    private readonly Dictionary<Type, RemoteConfigDataModel> _remoteConfigKeyCollection = [];
    private readonly Dictionary<Type, string> _resultRemoteConfigCollection = [];
    private RemoteConfigDataRepo? _repo;
    private bool _isInitialized;
    private bool _isFetched;

    private RemoteConfigDataRepo Repo => _repo ??= Resources.Load<RemoteConfigDataRepo>(RemoteConfigDataRepo.ResourcePath);

    /// <param name="serverHealth">When false no provider is asked, and the cache serves.</param>
    public async Task FetchAllData(bool serverHealth)
    {
        if (_isFetched)
        {
            return;
        }

        Init();
        Log.Info("Fetching RemoteConfigManager");
        foreach (var row in Repo.models)
        {
            var configType = TypeNamed(row.remoteConfigType);
            // The key comes from the map, not the row, so a second row for the same model type
            // would fetch with the first row's key.
            var key = _remoteConfigKeyCollection[configType].remoteConfigKey;
            await CatchRemoteConfigFromServers(configType, _configCatcherTypeCollection[configType], key, serverHealth);
        }

        // Set only once the loop has ended, so a pass that throws can be repeated; a pass with
        // serverHealth false also counts, and later calls then ask no provider.
        _isFetched = true;
    }

    /// <param name="offlineKey">The resource path of the app's own copy; the result is null only if there is none.</param>
    public T GetRemoteConfig<T>(string offlineKey) where T : class, IRemoteConfig =>
        (T?)Parse(_resultRemoteConfigCollection.GetValueOrDefault(typeof(T)), typeof(T))
        ?? (T?)Parse(Prefs.GetString(CacheKey(typeof(T))), typeof(T))
        ?? Resources.Find<T>(offlineKey)!;

    public async Task<T> GetRemoteConfigAsync<T>(string offlineKey) where T : class, IRemoteConfig
    {
        await FetchAllData(serverHealth: true);
        return GetRemoteConfig<T>(offlineKey);
    }

    /// <summary>
    /// The cache goes by the model's type name, not its remote key, so renaming or moving the class
    /// leaves its cached text unread.
    /// </summary>
    private static string CacheKey(Type configType) => NativeLangConversions.ConvertTypeToString(configType);

    private static Type TypeNamed(string name) =>
        NativeLangConversions.ConvertStringToType(name) ?? throw new TypeLoadException($"There is no type named '{name}'.");

    /// <summary>
    /// Gives null for null, empty or malformed text and for the JSON literal null, which is what
    /// lets GetRemoteConfig fall through to its next source.
    /// </summary>
    private static object? Parse(string? text, Type configType)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, configType, JsonPrefs.Format);
        }
        catch (JsonException error)
        {
            Log.Warning($"A remote value for {configType.Name} cannot be read and is passed over: {error.Message}");
            return null;
        }
    }

    private void Init()
    {
        if (_isInitialized)
        {
            return;
        }

        Log.Info("Init RemoteConfigManager");
        foreach (var catcher in ReflectionUtils.FindImplementations<IRemoteConfigCatcher>())
        {
            _remoteCatcherCollection.TryAdd(catcher.GetType(), catcher);
        }

        Repo.models.ForEach(AddModel);
        _isInitialized = true;
    }

    private void AddModel(RemoteConfigDataModel row)
    {
        var configType = TypeNamed(row.remoteConfigType);
        var catcherType = TypeNamed(row.remoteCatcherType);
        // Covers a provider outside the game's own assembly, which the search in Init does not
        // reach; it needs a parameterless constructor.
        if (!_remoteCatcherCollection.ContainsKey(catcherType))
        {
            _remoteCatcherCollection[catcherType] = (IRemoteConfigCatcher)Activator.CreateInstance(catcherType)!;
        }

        _configCatcherTypeCollection.TryAdd(configType, catcherType);
        _remoteConfigKeyCollection.TryAdd(configType, row);
    }

    private async Task<string?> CatchRemoteConfigFromServers(Type configType, Type catcherType, string key, bool serverHealth)
    {
        try
        {
            var text = serverHealth ? await _remoteCatcherCollection[catcherType].Catch(key) : null;

            // A text that cannot be read must not displace the last good one.
            if (text is not null && Parse(text, configType) is not null)
            {
                Prefs.SetString(CacheKey(configType), text);
            }
            else
            {
                // Reached when the provider was not asked, gave an empty text as AnalyticsCatcher
                // does after a timeout, or gave one that Parse rejects.
                text = Prefs.GetString(CacheKey(configType));
            }

            _resultRemoteConfigCollection.TryAdd(configType, text);
            Log.Info($"Get Config from server: {text}");
            return text;
        }
        catch (Exception error)
        {
            // The failure stays with this row: FetchAllData goes on to the next, and
            // GetRemoteConfig still has the cache and the built copy to try.
            Log.Warning($"Can't Get Config from server: {error.Message}");
            return null;
        }
    }
}
