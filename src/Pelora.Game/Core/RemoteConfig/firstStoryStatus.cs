namespace Pelora.Game.Core.RemoteConfig;

/// <summary>The remote switches of the first-run story.</summary>
public sealed class firstStoryStatus : JsonConfig, IRemoteConfig
{
    public const string ResourcePath = "firstStoryStatus";

    public bool IsFirstStoryEnabled { get; init; }
    public bool IsSkipEnabled { get; init; }
}
