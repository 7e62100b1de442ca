namespace Pelora.Game.Core.RemoteConfig;

/// <summary>A provider of remote configuration.</summary>
public interface IRemoteConfigCatcher
{
    /// <summary>The text under the key, or an empty one when the provider has none or cannot be reached.</summary>
    Task<string?> Catch(string key);
}
