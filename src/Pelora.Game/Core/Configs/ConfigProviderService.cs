/*
 * Keeps the configs in a plain list that registration fills and lookups scan from the front, so a
 * request by base type or interface gets the earliest match in the list.
 */
using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Configs;

/// <summary>Holds at most one config of each class, in the order of first registration.</summary>
public sealed class ConfigProviderService : IConfigProviderService
{
    private readonly List<IConfig> _configs = [];

    /// <summary>The registry of the running app.</summary>
    public static IConfigProviderService Current => DependencyInjector.Instance.GetDependency<IConfigProviderService>();

    public IConfig? GetConfig(Type type) => _configs.Find(type.IsInstanceOfType);

    public T GetConfig<T>() where T : class => (_configs.Find(static config => config is T) as T)!;

    public void RegisterConfig(IConfig config)
    {
        // Compares exact classes, not assignability, so a config of a derived class gets an entry
        // of its own. A replacement keeps the old index and with it its precedence in lookups.
        var place = _configs.FindIndex(held => held.GetType() == config.GetType());
        if (place >= 0)
        {
            _configs[place] = config;
        }
        else
        {
            _configs.Add(config);
        }
    }

    public void UnRegisterConfigsOfType<T>() => _configs.RemoveAll(config => config is T);

    public void UnRegisterConfig(IConfig config) => _configs.Remove(config);

    public void UnRegisterAll() => _configs.Clear();
}
