using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The toy shop.</summary>
public sealed class LumbitHome(HomeParts parts) : SceneHome(parts, SceneNameEnum.Shop);
