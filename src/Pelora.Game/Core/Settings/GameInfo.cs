namespace Pelora.Game.Core.Settings;

/// <summary>The version code and the store of this build.</summary>
public sealed record GameInfo(int BundleVersionCode, Market Market)
{
    public const string ResourcePath = "GameInfo/GameInfo";
}
