using Pelora.Engine.Physics;

namespace Pelora.Game.Core.Widgets;

/// <summary>Enlarges whatever passes through the trigger collider on its node.</summary>
public sealed class ScrollCotroll : Component
{
    private static readonly Vec2 Growth = Vec2.All(0.5f);

    protected override void OnCreate()
    {
        var zone = Node.Get<Collider>()!;
        zone.Entered += other => other.Node.Scale += Growth;
        zone.Exited += other => other.Node.Scale -= Growth;
    }
}
