namespace Pelora.Engine.Physics;

/// <summary>Where a ray met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider? Collider, Vec2 Point, float Distance);
