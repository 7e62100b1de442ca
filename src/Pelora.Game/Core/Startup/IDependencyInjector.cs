namespace Pelora.Game.Core.Startup;

/// <summary>The service locator: the app-wide services, found by type.</summary>
public interface IDependencyInjector
{
    void Initialize();

    /// <summary>The first service of the type in bind order; null for a type that was never bound.</summary>
    T GetDependency<T>() where T : class;

    T[] GetAllDependencies<T>() where T : class;

    void Destroy();
}
