namespace Pelora.Game.Core.Startup;

/// <summary>Offers itself as the host of delayed calls for services that are no components.</summary>
public sealed class MethodTimeScheduler : Component
{
    protected override void OnCreate() => DependencyInjector.Instance.GetDependency<MainServices>().MethodTimeScheduler = this;
}
