using System.Numerics;

namespace Pelora.Engine.Ui;

/// <summary>
/// A window on a larger <see cref="Content"/>, which follows a drag, glides on after it and answers the wheel. Along an
/// axis that scrolls, content that is too small to scroll rests against the side its pivot names.
/// </summary>
public sealed class ScrollView : Mask
{
    private const float WheelStep = 140;
    private const float GlideKeptPerSecond = 0.05f;
    private const float SlowestGlide = 15;
    private const float SpeedSmoothingSeconds = 0.06f;

    private Vec2 _velocity;
    private Vec2 _draggedThisFrame;
    private bool _isDragging;

    public ScrollView(string? name = null)
        : base(name)
    {
        Touchable = Add(new Touchable { AcceptsDrag = IsAlongAnAxis });
        Touchable.DragStarted += _ => _isDragging = true;
        Touchable.Dragged += Drag;
        Touchable.DragEnded += _ => _isDragging = false;
        Touchable.Scrolled += Wheel;
        Add(new Lifecycle { FrameEnd = Glide, Disable = StopMoving });
    }

    public Touchable Touchable { get; }

    /// <summary>What scrolls; its size says how far. A node that is not yet in the view becomes its child.</summary>
    public Node? Content
    {
        get;
        set
        {
            field = value;
            if (value?.IsWithin(this) == false)
            {
                Add(value);
            }
        }
    }

    /// <summary>While an axis is off, the view leaves the content's place along it alone.</summary>
    public bool Horizontal { get; set; }

    /// <inheritdoc cref="Horizontal"/>
    public bool Vertical { get; set; }

    /// <summary>Moves the content, along the axes that scroll and no further than its edges.</summary>
    public void ScrollBy(Vec2 offset)
    {
        if (Content is not { IsAlive: true, Parent: { } parent } content)
        {
            return;
        }

        var (area, view) = (AreaOf(content), LocalRect);
        var move = new Vec2(
            Horizontal ? Limit(offset.X, view.Right - area.Right, view.Left - area.Left, content.Pivot.X) : 0,
            Vertical ? Limit(offset.Y, view.Top - area.Top, view.Bottom - area.Bottom, content.Pivot.Y) : 0);
        content.Position += parent == this ? move : parent.ToLocal(ToGlobal(move)) - parent.ToLocal(GlobalPosition);
    }

    /// <summary>Brings a node of the content as near to the middle of the view as the edges allow.</summary>
    public void ScrollTo(Node item)
    {
        StopMoving();
        ScrollBy(LocalRect.Centre - AreaOf(item).Centre);
    }

    public void StopMoving() => _velocity = Vec2.Zero;

    private static float Limit(float offset, float least, float most, float pivot) =>
        least <= most ? Math.Clamp(offset, least, most) : float.Lerp(most, least, pivot);

    // Not by way of the scene's space, which collapses while a popup grows from nothing.
    private Rect AreaOf(Node inner)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = inner; node is not null && node != this; node = node.Parent)
        {
            matrix *= node.MatrixUnder(Matrix3x2.Identity);
        }

        return inner.LocalRect.Transformed(matrix);
    }

    private bool IsAlongAnAxis(Pointer pointer)
    {
        var way = pointer.ScreenPosition - pointer.PressedAt;
        var (across, up) = (Math.Abs(way.X), Math.Abs(way.Y));
        return (Horizontal && across * 2 >= up) || (Vertical && up * 2 >= across);
    }

    private void Drag(Pointer pointer)
    {
        var offset = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        _draggedThisFrame += offset;
        ScrollBy(offset);
    }

    // Most mice have one wheel, so it also moves a view that scrolls only sideways.
    private void Wheel(Vec2 notches)
    {
        StopMoving();
        ScrollBy(new Vec2(Vertical ? -notches.X : notches.Y - notches.X, -notches.Y) * WheelStep);
    }

    private void Glide()
    {
        var seconds = Clock.RealDelta;
        if (Touches.Primary is { WentDown: true } press && press.Pressed?.Node.IsWithin(this) == true)
        {
            StopMoving();
        }
        else if (_isDragging && seconds > 0)
        {
            _velocity = Vec2.Lerp(_velocity, _draggedThisFrame / seconds, Math.Min(1, seconds / SpeedSmoothingSeconds));
        }
        else
        {
            _velocity = _velocity.Length < SlowestGlide ? Vec2.Zero : _velocity * MathF.Pow(GlideKeptPerSecond, seconds);
        }

        _draggedThisFrame = Vec2.Zero;

        // Even at rest, since the content may have been resized or moved.
        ScrollBy(_isDragging ? Vec2.Zero : _velocity * seconds);
    }
}
