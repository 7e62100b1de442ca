using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.Welcome;

/// <summary>Lumbit's welcome at the end of the pan to the shop; it puts away what would talk or fidget over him.</summary>
public sealed class WelcomeToShopPopup : Component
{
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required Node colider;
    public required Node audio;

    protected override void OnEnable()
    {
        singleAnimationPlayer.PlayAnimationAction(singleAnimationPlayer.spinAnimationAssetAction);
        audio.Active = false;
        colider.Active = false;
    }
}
