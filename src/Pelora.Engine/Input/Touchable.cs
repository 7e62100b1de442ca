namespace Pelora.Engine.Input;

/// <summary>
/// Makes its node's rectangle take presses; only the topmost one under a pointer gets them, so one without handlers is a
/// shield. Drags and the wheel go to the nearest one, at or above the pressed node, that handles them.
/// </summary>
public sealed class Touchable : Component
{
    public event Action<Pointer>? Pressed;

    /// <summary>Follows every press, wherever the pointer has gone.</summary>
    public event Action<Pointer>? Released;

    /// <summary>Released over the node, without having dragged anything.</summary>
    public event Action<Pointer>? Clicked;

    public event Action<Pointer>? DragStarted;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? DragEnded;

    /// <summary>Notches of the wheel: y up, x right.</summary>
    public event Action<Vec2>? Scrolled;

    /// <summary>When false it raises nothing but still shields; a disabled one lets presses through.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far outside the node's rectangle a press still counts.</summary>
    public float Margin { get; set; }

    /// <summary>Narrows the rectangle to a shape; is given a point in the node's space.</summary>
    public Func<Vec2, bool>? Shape { get; set; }

    /// <summary>Asked as a drag begins; a refusal passes it to the next one above, say a sideways drag to a shelf.</summary>
    public Func<Pointer, bool>? AcceptsDrag { get; set; }

    /// <summary>
    /// Whether a press now would be taken: nothing the node lies on is still coming into view. Until then a press on it still
    /// shields what lies under it.
    /// </summary>
    public bool TakesPresses => !IsArriving(Node);

    internal bool HandlesDrags => Interactable && (DragStarted ?? Dragged ?? DragEnded) is not null;

    internal bool HandlesWheel => Interactable && Scrolled is not null;

    internal bool Covers(Vec2 local) => Node.LocalRect.Grown(Margin).Contains(local) && Shape?.Invoke(local) != false;

    internal void Press(Pointer pointer) => Raise(Pressed, pointer);

    private static bool IsArriving(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var part in node.Components)
            {
                if (part is IArriving { IsArriving: true })
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal void Release(Pointer pointer) => Raise(Released, pointer);

    internal void Click(Pointer pointer) => Raise(Clicked, pointer);

    internal void StartDrag(Pointer pointer) => Raise(DragStarted, pointer);

    internal void Drag(Pointer pointer) => Raise(Dragged, pointer);

    internal void EndDrag(Pointer pointer) => Raise(DragEnded, pointer);

    internal void Scroll(Vec2 notches) => Raise(Scrolled, notches);

    private void Raise<T>(Action<T>? handlers, T argument)
    {
        if (IsAlive && !Node.IsDoomed)
        {
            Log.Guard(handlers, argument);
        }
    }
}
