namespace Pelora.Game.Minigames.Dragging;

/// <summary>A thing that one finger picks up with a press and lets go with the release.</summary>
public abstract class DraggedPiece : Component
{
    /// <summary>How near, in world units, a piece must be let go to count as on a place.</summary>
    public const float Reach = 1.5f;

    private Touchable _touchable = null!;
    private Pointer? _finger;

    public bool _isDrag => _finger is not null;

    /// <summary>Where the piece stays, counted from the finger that holds it.</summary>
    protected Vec2 Grip { get; set; }

    protected bool IsWithin(float distance, Node place) => Vec2.Distance(Node.WorldPosition, place.WorldPosition) < distance;

    /// <summary>From now on presses go through the piece.</summary>
    protected void Fix() => _touchable.Enabled = false;

    protected abstract void OnPress(Pointer finger);

    protected abstract void OnRelease();

    protected override void OnCreate()
    {
        _touchable = Node.Get<Touchable>() ?? Node.Add(new Touchable());
        _touchable.Pressed += finger => OnPress(_finger = finger);
        // Handling drags also keeps a second finger off the piece.
        _touchable.Dragged += _ => Follow();
        _touchable.Released += _ =>
        {
            Follow();
            _finger = null;
            OnRelease();
        };
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (_finger is not null)
        {
            Node.GlobalPosition = _finger.Position + Grip;
        }
    }
}
