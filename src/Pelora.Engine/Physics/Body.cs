namespace Pelora.Engine.Physics;

/// <summary>A body striking a solid collider; the normal points away from what was struck.</summary>
public readonly record struct Collision(Collider Other, Vec2 Normal);

/// <summary>Lets a node with a collider fall, and bounce off the other solid colliders. Speeds are canvas units a second.</summary>
public sealed class Body : Component
{
    public event Action<Collision>? Collided;

    public Vec2 Velocity { get; set; }

    public Vec2 Gravity { get; set; } = (0, -9.81f * Screen.WorldUnit);

    /// <summary>The share of its speed into a surface that the body gets back.</summary>
    public float Bounciness { get; set; } = 1;

    /// <summary>Keeps repeated impulses from driving the body through a wall in one step.</summary>
    public float MaxSpeed { get; set; } = 2000;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Changes the velocity at once; every body weighs 1.</summary>
    public void AddImpulse(Vec2 impulse) => Velocity += impulse;

    protected override void OnFixedStep()
    {
        Velocity += Gravity * Clock.FixedDelta;
        if (Velocity.Length > MaxSpeed)
        {
            Velocity *= MaxSpeed / Velocity.Length;
        }

        Node.Position += Velocity * Clock.FixedDelta;
        Node.Rotation += Spin * Clock.FixedDelta;
        if (Node.Get<Collider>() is not { IsRunning: true, IsTrigger: false } own)
        {
            return;
        }

        var colliders = RunState.Of<Contacts>().Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { IsTrigger: false } other && other.Node != Node)
            {
                BounceOff(own, other);
            }
        }
    }

    private void BounceOff(Collider own, Collider other)
    {
        var (depth, normal) = own.Shape.Against(other.Shape);
        if (depth <= 0)
        {
            return;
        }

        Node.GlobalPosition += normal * depth;
        var approach = -(Velocity.X * normal.X + Velocity.Y * normal.Y);
        if (approach > 0)
        {
            Velocity += normal * (approach * (1 + Bounciness));
            Log.Guard(Collided, new Collision(other, normal));
        }
    }
}
