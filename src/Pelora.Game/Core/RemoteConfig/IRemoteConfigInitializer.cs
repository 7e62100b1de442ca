namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Starts the fetch of all remote configuration.</summary>
public interface IRemoteConfigInitializer
{
    void FetchAllRemoteConfigData();
}
