using Pelora.Game.Core.Startup;

namespace Pelora.Game.Boot;

/// <summary>Starts fetching the content catalogue at launch, without waiting for it.</summary>
public sealed class RemoteAssetInitializeManager : PersistentSingle<RemoteAssetInitializeManager>
{
    protected override void OnStart() => Packages.Initialize().Forget();
}
