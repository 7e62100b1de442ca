namespace Pelora.Game.Minigames.Planting;

/// <summary>Lets an effect go when its node appears.</summary>
public sealed class CheckEndOFPlanting : Component
{
    public Node? endEffect;

    protected override void OnEnable() => endEffect?.Active = true;
}
