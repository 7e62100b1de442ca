namespace Pelora.Engine.Physics;

/// <summary>Casts rays at the scene's box colliders.</summary>
public static class Rays
{
    /// <summary>The nearest box in reach whose layer's bit is set in the mask. A box around the origin is not hit.</summary>
    public static RayHit? Cast(Vec2 origin, Vec2 direction, float maxDistance, int layerMask)
    {
        var heading = direction / direction.Length;
        RayHit? nearest = null;
        foreach (var collider in RunState.Of<Contacts>().Colliders)
        {
            if (collider is BoxCollider && (layerMask >> collider.Layer & 1) == 1
                && DistanceTo(collider.Shape.Core, origin, heading) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new RayHit(collider, origin + heading * distance, distance);
            }
        }

        return nearest;
    }

    private static float? DistanceTo(Rect box, Vec2 origin, Vec2 heading)
    {
        var across = Crossing(box.Left - origin.X, box.Right - origin.X, heading.X);
        var up = Crossing(box.Bottom - origin.Y, box.Top - origin.Y, heading.Y);
        var enters = MathF.Max(across.Enters, up.Enters);
        return enters >= 0 && enters <= MathF.Min(across.Leaves, up.Leaves) ? enters : null;
    }

    // A ray that runs along the band divides by zero, and the infinities say whether it is inside it.
    private static (float Enters, float Leaves) Crossing(float low, float high, float speed) =>
        (MathF.Min(low / speed, high / speed), MathF.Max(low / speed, high / speed));
}
