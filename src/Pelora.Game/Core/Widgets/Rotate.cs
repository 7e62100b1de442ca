using System.Numerics;

namespace Pelora.Game.Core.Widgets;

/// <summary>Spins its node about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 angle;

    private float _fullWidth;

    protected override void OnStart()
    {
        angle = new Vector3(0, 0, Node.Rotation);
        _fullWidth = Node.Scale.X;
    }

    // Seen from the front, a turn about that axis only narrows and mirrors a flat thing.
    protected override void OnFrame()
    {
        angle.Y += Clock.Delta * DegreesPerSecond;
        Node.Rotation = angle.Z;
        Node.Scale = Node.Scale with { X = _fullWidth * Vec2.FromAngle(angle.Y).X };
    }
}
