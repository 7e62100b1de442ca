using System.Numerics;

namespace Pelora.Engine.Scenes;

/// <summary>
/// One element of the scene graph: a named rectangle with a place, children and components. A tree is inert while it is
/// being built and comes to life when it is put on the stage. Lengths are canvas units, with y up.
/// </summary>
public class Node : ISceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isStageRoot;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroyed, but still there until the frame ends; it is no longer found and takes no input.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The node's own switch; an inactive node hides and halts everything under it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>On the stage, with itself and all its ancestors active.</summary>
    public bool IsActiveOnStage { get; private set; }

    /// <summary>Where the pivot lies, counted from the <see cref="Anchor"/>.</summary>
    public Vec2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise about the pivot.</summary>
    public float Rotation { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>A second scale for touch feedback, so that it never fights with whoever animates <see cref="Scale"/>.</summary>
    public Vec2 Squash { get; set; } = Vec2.One;

    public Vec2 Size { get; set; }

    /// <summary>The point of its own rectangle that is the node's origin; see <see cref="Anchors"/>.</summary>
    public Vec2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from; null is the parent's origin.</summary>
    public Vec2? Anchor { get; set; }

    /// <summary>Opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Within a canvas or the world, a higher order covers a lower one; null takes the parent's, at the top 0.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect LocalRect => Rect.Around((Anchors.Centre - Pivot) * Size, Size);

    public Rect GlobalRect => LocalRect.Transformed(GlobalMatrix);

    /// <summary>The pivot's place in the scene, whatever the parents do; canvases share this space with the world.</summary>
    public Vec2 GlobalPosition
    {
        get => ToGlobal(Vec2.Zero);
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary><see cref="GlobalPosition"/> in world units, in which the games measure their distances.</summary>
    public Vec2 WorldPosition
    {
        get => GlobalPosition / Screen.WorldUnit;
        set => GlobalPosition = value * Screen.WorldUnit;
    }

    public Matrix3x2 GlobalMatrix => MatrixUnder(Parent?.GlobalMatrix ?? Matrix3x2.Identity);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    Node ISceneObject.Node => this;

    private Vec2 AnchorPoint => Anchor is { } anchor && Parent is not null ? Parent.LocalRect.At(anchor) : Vec2.Zero;

    public Vec2 ToGlobal(Vec2 local) => local.Transformed(GlobalMatrix);

    public Vec2 ToLocal(Vec2 global) =>
        Matrix3x2.Invert(GlobalMatrix, out var inverse) ? global.Transformed(inverse) : Vec2.Zero;

    /// <summary>Adds a node as the last child, or a component, and returns it. A component on another node brings that node.</summary>
    public T Add<T>(T part)
        where T : ISceneObject
    {
        if (part is Component { IsAttached: false } component)
        {
            AddComponent(component);
        }
        else
        {
            part.Node.SetParent(this);
        }

        return part;
    }

    /// <summary>Moves the node under another as its last child.</summary>
    public void SetParent(Node parent, bool keepGlobalPosition = false)
    {
        ObjectDisposedException.ThrowIf(!parent.IsAlive, parent);
        var globalPosition = GlobalPosition;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepGlobalPosition)
        {
            GlobalPosition = globalPosition;
        }

        RefreshActivity();
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys the node and all under it when this frame ends.</summary>
    public void Destroy()
    {
        if (IsAlive && !IsDoomed)
        {
            IsDoomed = true;
            Runtime.Current.Graph.Doom(this);
        }
    }

    /// <summary>Destroys the node after seconds of game time.</summary>
    public void Destroy(float delay) => Runtime.Current.Scheduler.Call(null, delay, isRealTime: false, Destroy);

    public override string ToString() => Parent is null or { _isStageRoot: true } ? Name : $"{Parent}/{Name}";

    internal static Node StageRoot(string name) => new(name) { _isStageRoot = true, IsActiveOnStage = true };

    internal virtual Matrix3x2 MatrixUnder(in Matrix3x2 parent)
    {
        var scale = Scale * Squash;
        var place = AnchorPoint + Position;
        var turn = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromAngle(Rotation);
        return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, place.X, place.Y) * parent;
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        Active = false;
        Release();
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void AddComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
    }

    // Children and components are dropped, so a stale reference to one node keeps no tree alive.
    private void Release()
    {
        IsAlive = false;
        foreach (var component in _components.ToArray())
        {
            component.Release();
        }

        foreach (var child in _children.ToArray())
        {
            child.Release();
            child.Parent = null;
        }

        _components.Clear();
        _children.Clear();
    }

    private void RefreshActivity()
    {
        if (IsActiveOnStage == ShouldBeActive())
        {
            return;
        }

        List<Component>? affected = null;
        SpreadActivity(ref affected);
        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.Refresh());
    }

    private bool ShouldBeActive() => Active && IsAlive && (_isStageRoot || Parent is { IsActiveOnStage: true });

    private void SpreadActivity(ref List<Component>? affected)
    {
        var shouldBeActive = ShouldBeActive();
        if (IsActiveOnStage == shouldBeActive)
        {
            return;
        }

        IsActiveOnStage = shouldBeActive;
        foreach (var component in _components)
        {
            (affected ??= []).Add(component);
            if (!shouldBeActive)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.SpreadActivity(ref affected);
        }
    }
}
