/*
 * Ties a model type to its provider and key as plain strings; RemoteConfigManager turns the type
 * names back into types before it fetches.
 */
namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Names a model, the provider that has it, and its key there.</summary>
public sealed class RemoteConfigDataModel
{
    [InterfaceSelector(typeof(IRemoteConfig))]
    public required string remoteConfigType;

    [InterfaceSelector(typeof(IRemoteConfigCatcher))]
    public required string remoteCatcherType;

    public required string remoteConfigKey;

    public static RemoteConfigDataModel Of<TModel, TCatcher>(string key)
        where TModel : IRemoteConfig
        where TCatcher : IRemoteConfigCatcher, new() => new()
        {
            // The stored name has the form "Namespace.Type, Assembly", which Type.GetType can
            // resolve again.
            remoteConfigType = NativeLangConversions.ConvertTypeToString(typeof(TModel)),
            remoteCatcherType = NativeLangConversions.ConvertTypeToString(typeof(TCatcher)),
            remoteConfigKey = key,
        };
}
