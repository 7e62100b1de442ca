namespace Pelora.Game.Core.Startup;

/// <summary>Holds the running app's service locator.</summary>
public static class DependencyInjector
{
    /// <summary>Null until the first scene's <see cref="SceneDependencyInjector"/> has been created.</summary>
    public static IDependencyInjector Instance => RunState.Find<IDependencyInjector>()!;

    /// <summary>Installs the locator before it binds, so that a service finds those bound before it.</summary>
    public static void Initialize(IDependencyInjector injector) => RunState.Set(injector).Initialize();
}
