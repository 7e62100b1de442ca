using Pelora.Engine.Physics;

namespace Pelora.Game.Parent.Limits;

/// <summary>Kicks a ball away from whatever it strikes, so that it never comes to rest.</summary>
public sealed class BallAnimation : Component
{
    public required Body ball;

    /// <summary>World units a second.</summary>
    public float forceMultiplier = 10;

    protected override void OnCreate() => ball.Collided += hit => ball.AddImpulse(hit.Normal * (forceMultiplier * Screen.WorldUnit));
}
