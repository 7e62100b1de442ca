namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Lists the models that are fetched at each launch.</summary>
public sealed class RemoteConfigDataRepo : JsonConfig
{
    public const string ResourcePath = "RemoteConfigDataRepo";

    public required List<RemoteConfigDataModel> models;
}
