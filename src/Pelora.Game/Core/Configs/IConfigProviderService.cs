using Pelora.Game.Core.Startup;

namespace Pelora.Game.Core.Configs;

/// <summary>The config registry: shared state objects, found by type.</summary>
public interface IConfigProviderService : IService
{
    IConfig? GetConfig(Type type);

    /// <summary>The first config of the type in registration order; null while none is registered.</summary>
    T GetConfig<T>() where T : class;

    /// <summary>Adds the config, or puts it in the place of the one of exactly the same class.</summary>
    void RegisterConfig(IConfig config);

    void UnRegisterConfigsOfType<T>();

    void UnRegisterConfig(IConfig config);

    void UnRegisterAll();
}
