namespace Pelora.Engine.Physics;

/// <summary>
/// The shape by which a node touches others. A trigger is a zone that notices the solid colliders inside it and stops
/// nothing; two triggers ignore each other. A solid collider also stops a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Raised on both the trigger and the solid collider, with the other one, on the fixed step after they meet.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised when they part, which includes either one being disabled, deactivated or destroyed.</summary>
    public event Action<Collider>? Exited;

    public bool IsTrigger { get; init; }

    /// <summary>From 0 to 31; only <see cref="Rays"/> tell layers apart.</summary>
    public int Layer { get; init; }

    /// <summary>The shape's centre, from the centre of the node's rectangle.</summary>
    public Vec2 Offset { get; set; }

    internal abstract Shape Shape { get; }

    private protected Vec2 LocalCentre => Node.LocalRect.Centre + Offset;

    internal void Report(Collider other, bool isTouching)
    {
        if (IsAlive)
        {
            Log.Guard(isTouching ? Entered : Exited, other);
        }
    }

    protected override void OnEnable() => RunState.Of<Contacts>().Colliders.Add(this);

    protected override void OnDisable() => RunState.Of<Contacts>().Colliders.Remove(this);
}
