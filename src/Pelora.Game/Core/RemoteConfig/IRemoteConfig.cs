namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Marks a set of switches that can be changed without a new build.</summary>
public interface IRemoteConfig;
