/*
 * Carries each pointer, known by its id, from press to release and tells the touchables under it
 * what happens. Down finds the topmost touchable and records it as pressed, Move turns enough
 * travel into a drag, and Up ends both and decides whether it was a click. They share _down, which
 * holds a pointer from its press to its release. BeginFrame has to run before a frame's events,
 * since it wipes the flags and travel that they gather.
 */
using System.Numerics;

namespace Pelora.Engine.Input;

/// <summary>Turns each pointer's downs, moves and ups into presses, drags and clicks on what lies under it.</summary>
internal sealed class PointerRouter
{
    // A piece follows the finger almost at once. A button gives a small, unsteady hand more room before its list scrolls.
    private const float OwnDragDistance = 8;
    private const float PassedDragDistance = 30;
    private const float ClickSlack = 40;

    private readonly List<Pointer> _down = [];
    private readonly Layering _layering = new();

    public int Count => _down.Count;

    public Pointer Primary { get; private set; } = new();

    public void BeginFrame()
    {
        // A lifted pointer stays Primary until here, so that its WentUp can still be read; then
        // the newest press still down takes over.
        if (!Primary.IsDown && _down.Count > 0)
        {
            Primary = _down[^1];
        }

        // Settled by itself as well, since a lifted pointer has already left _down.
        Settle(Primary);
        _down.ForEach(Settle);
    }

    public void Down(long id, Vec2 point)
    {
        // An id that is still down has its old press ended first, so that Find meets one pointer
        // for an id.
        Up(id, point);
        var target = TopmostAt(point);
        var pointer = Primary = new Pointer { Id = id, ScreenPosition = point, PressedAt = point, IsDown = true, WentDown = true };
        if (Keyboard.Focus is { } focus && target?.Node.IsWithin(focus.Node) != true)
        {
            Keyboard.Focus = null;
        }

        // A piece that one finger holds is not for a second; a scrolling surface or a button is.
        var isHeld = target is { HandlesWheel: false, HandlesDrags: true } && _down.Exists(other => other.Pressed == target);
        _down.Add(pointer);
        if (target is { Interactable: true, TakesPresses: true } && !isHeld)
        {
            pointer.Pressed = target;
            target.Press(pointer);
        }
    }

    public void Move(long id, Vec2 point)
    {
        if (Find(id) is not { } pointer || pointer.ScreenPosition == point)
        {
            return;
        }

        pointer.Delta = point - pointer.ScreenPosition;
        pointer.FrameDelta += pointer.Delta;
        pointer.ScreenPosition = point;
        if (pointer.Dragging is null && DragTarget(pointer) is { } target)
        {
            pointer.Dragging = target;
            // The first step covers the whole way from the press: pressed at 0 and moved to 5,
            // then 9, the drag starts with a Delta of 9, not 4, and the target catches up with the
            // finger.
            pointer.Delta = point - pointer.PressedAt;
            target.StartDrag(pointer);
        }

        if (pointer.Dragging is { IsRunning: true } dragging)
        {
            dragging.Drag(pointer);
        }
    }

    public void Up(long id, Vec2 point)
    {
        if (Find(id) is not { } pointer)
        {
            return;
        }

        // The last stretch counts as a move, so it can still start a drag and rule out the click.
        Move(id, point);
        _down.Remove(pointer);
        pointer.IsDown = false;
        pointer.WentUp = true;
        // Decided before any handler of the release runs, since one may move, cover or disable the
        // node.
        var isClick = pointer.Dragging is null && IsStillOn(pointer);
        pointer.Pressed?.Release(pointer);
        pointer.Dragging?.EndDrag(pointer);
        if (isClick)
        {
            pointer.Pressed?.Click(pointer);
        }
    }

    public void Wheel(Vec2 point, Vec2 notches) =>
        Chain(TopmostAt(point)).FirstOrDefault(touchable => touchable.HandlesWheel)?.Scroll(notches);

    public Touchable? TopmostAt(Vec2 screenPoint)
    {
        if (!Screen.Bounds.Contains(screenPoint))
        {
            return null;
        }

        var point = Camera.FromScreen(screenPoint);
        var layers = _layering.Collect();
        // Backwards, so that a later layer wins. One whose matrix has no inverse, as at zero
        // scale, is passed over.
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            ref readonly var layer = ref layers[i];
            if (layer.Node.Get<Touchable>() is { IsRunning: true } touchable
                && Matrix3x2.Invert(layer.Matrix, out var toLocal)
                && touchable.Covers(point.Transformed(toLocal))
                && layer.Mask?.Shows(point) != false)
            {
                return touchable;
            }
        }

        return null;
    }

    private static void Settle(Pointer pointer)
    {
        pointer.FrameDelta = Vec2.Zero;
        pointer.WentDown = pointer.WentUp = false;
    }

    private static IEnumerable<Touchable> Chain(Touchable? first)
    {
        for (var node = first?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Touchable>() is { IsRunning: true } touchable)
            {
                yield return touchable;
            }
        }
    }

    private Pointer? Find(long id) => _down.Find(pointer => pointer.Id == id);

    private Touchable? DragTarget(Pointer pointer)
    {
        var distance = Vec2.Distance(pointer.ScreenPosition, pointer.PressedAt);
        // AcceptsDrag is asked on each move until a drag begins, even one still short of the
        // distance.
        var target = Chain(pointer.Pressed).FirstOrDefault(next => next.HandlesDrags && next.AcceptsDrag?.Invoke(pointer) != false);
        var isFarEnough = distance >= (target == pointer.Pressed ? OwnDragDistance : PassedDragDistance);
        // A touchable that another pointer is dragging is refused, so two fingers never pull it at
        // once.
        return isFarEnough && !_down.Exists(other => other.Dragging == target) ? target : null;
    }

    // A hand that slips just off a button, or a button that shrinks under the press, still clicks; one covered since does not.
    private bool IsStillOn(Pointer pointer)
    {
        if (pointer.Pressed is not { IsRunning: true, Interactable: true } pressed)
        {
            return false;
        }

        var area = pressed.Node.GlobalRect;
        // Let go 25 units outside its rectangle, a button still clicks if it is topmost at its own
        // centre; at 45 it does not.
        return TopmostAt(pointer.ScreenPosition) == pressed
            || (area.Grown(ClickSlack).Contains(pointer.Position) && TopmostAt(Camera.ToScreen(area.Centre)) == pressed);
    }
}
