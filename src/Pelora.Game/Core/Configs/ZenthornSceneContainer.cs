namespace Pelora.Game.Core.Configs;

/// <summary>The task area's scene container.</summary>
public sealed class ZenthornSceneContainer : SceneContainer;
