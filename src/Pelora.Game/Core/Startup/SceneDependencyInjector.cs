namespace Pelora.Game.Core.Startup;

/// <summary>Starts the app's services, once in a run. It must be the first component of the first scene.</summary>
public sealed class SceneDependencyInjector : Component
{
    protected override void OnCreate()
    {
        if (DependencyInjector.Instance is null)
        {
            DependencyInjector.Initialize(new MainDependencyInjector(Stage.MakePersistent(new Node("Dependency Injection"))));
        }
    }
}
