namespace Pelora.Game.Core.Configs;

/// <summary>The tournament's scene container.</summary>
public sealed class TournamentSceneContainer : SceneContainer, IConfig;
