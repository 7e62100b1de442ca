namespace Pelora.Game.Home.Tournament;

/// <summary>The tournament's own registry, with one service of each type.</summary>
public static class ServiceLocator
{
    private static Dictionary<Type, object> services => RunState.Of<Registry>().Services;

    /// <summary>A live service is kept; one whose scene has ended gives way.</summary>
    public static void RegisterService<T>(T service)
        where T : class
    {
        if (services.GetValueOrDefault(typeof(T)) is null or Component { IsAlive: false })
        {
            services[typeof(T)] = service;
        }
        else
        {
            Log.Info($"Service of type {typeof(T).Name} is already registered.");
        }
    }

    public static T? GetService<T>()
        where T : class
    {
        if (!services.TryGetValue(typeof(T), out var service))
        {
            Log.Error($"Service of type {typeof(T).Name} not found.");
        }

        return (T?)service;
    }

    private sealed class Registry
    {
        public Dictionary<Type, object> Services { get; } = [];
    }
}
