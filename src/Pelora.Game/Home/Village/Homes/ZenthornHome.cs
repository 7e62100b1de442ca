using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The great tree, which leads to the task area; a tap on it is not reported.</summary>
public sealed class ZenthornHome(HomeParts parts) : SceneHome(parts, SceneNameEnum.Zenthorn)
{
    public override void ClickOnDollHome()
    {
        _startSceneContainer.DeActiveBackgroundObjects();
        Greet();
    }
}
