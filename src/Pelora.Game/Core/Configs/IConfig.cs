namespace Pelora.Game.Core.Configs;

/// <summary>Marks a shared state object that can be kept in the config registry.</summary>
public interface IConfig;
