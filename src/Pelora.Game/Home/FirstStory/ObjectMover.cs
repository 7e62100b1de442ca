/*
 * Swings a node up and down by a sine of game time; each frame starts from the position held at
 * the start, so offsets never add up.
 */
namespace Pelora.Game.Home.FirstStory;

/// <summary>Bobs the helping hand over what it points at.</summary>
public sealed class ObjectMover : Component
{
    public required Node imageTransform;
    public float moveDistance = 10;
    public float moveSpeed = 2;

    private Vec2 _startPos;

    protected override void OnStart() => _startPos = imageTransform.Position;

    protected override void OnFrame() =>
        imageTransform.Position = _startPos + (0, moveDistance * (float)Math.Sin(moveSpeed * Clock.Game));
}
