using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>A home whose doll says its one greeting and then leads into another scene.</summary>
public abstract class SceneHome(HomeParts parts, SceneNameEnum scene) : DollHome(parts)
{
    public override void ClickOnDollHome()
    {
        base.ClickOnDollHome();
        Greet();
    }

    public override void FinishSingleAnimation() => _startSceneContainer.LoadScene(scene);

    protected void Greet() => singleAnimationPlayer.PlayAnimationAction(OnFinish);
}
