using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.GameChoice;

/// <summary>One game that a doll offers: its button, the line that names it, its scene and the name of its event.</summary>
public sealed record DollGameData(Button gameItemButton, AudioClip gameItemClip, SceneNameEnum sceneNameEnum, string analyticsEvent);
