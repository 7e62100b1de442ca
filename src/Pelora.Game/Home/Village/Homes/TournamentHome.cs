using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The tournament's tent.</summary>
public sealed class TournamentHome(HomeParts parts) : SceneHome(parts, SceneNameEnum.TournamentScene);
