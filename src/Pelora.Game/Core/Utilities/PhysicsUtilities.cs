/*
 * Casts a ray through the engine and turns its nullable hit into a struct, where a miss is the
 * default value with HasHitted false. The longer overload draws the ray first, then makes the same
 * cast.
 */
using Pelora.Engine.Physics;
using Pelora.Engine.Ui;

namespace Pelora.Game.Core.Utilities;

/// <summary>Ray casts with a result that can be kept, and a line to see them by.</summary>
public static class PhysicsUtilities
{
    private const float DebugLineWidth = 4;

    public static RaycastHitResult EmitRayCast(Vec2 origin, Vec2 direction, float maxDistance, int layerMask) =>
        Rays.Cast(origin, direction, maxDistance, layerMask) is { } hit ? new RaycastHitResult(true, hit) : default;

    public static RaycastHitResult EmitRayCast(
        Vec2 origin, Vec2 direction, float maxDistance, int layerMask, float debugRayDuration, Color debugRayColor)
    {
        // The left pivot sits on the origin, so the bar turns about the ray's start. Direction (0,
        // 2) with distance 10 draws a bar 20 long at 90 degrees.
        Stage.Scene.Add(new Block("Debug ray")
        {
            Color = debugRayColor,
            Position = origin,
            Pivot = Anchors.Left,
            Size = (direction.Length * maxDistance, DebugLineWidth),
            Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)),
            SortingOrder = short.MaxValue,
        }).Destroy(debugRayDuration);
        return EmitRayCast(origin, direction, maxDistance, layerMask);
    }

    /// <summary>Whether a ray hit, and what.</summary>
    public record struct RaycastHitResult(bool HasHitted, RayHit HitInfo)
    {
        public void Reset() => this = default;
    }
}
