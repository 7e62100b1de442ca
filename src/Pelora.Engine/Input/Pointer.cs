namespace Pelora.Engine.Input;

/// <summary>One finger on the screen, or the mouse with its button down, from its press to its release.</summary>
public sealed class Pointer
{
    /// <summary>In canvas units from the middle of the screen.</summary>
    public Vec2 ScreenPosition { get; internal set; }

    /// <summary>The <see cref="ScreenPosition"/> at the press.</summary>
    public Vec2 PressedAt { get; internal init; }

    /// <summary>The point of the scene under the pointer, as in <see cref="Node.GlobalPosition"/>.</summary>
    public Vec2 Position => Camera.FromScreen(ScreenPosition);

    public Vec2 WorldPosition => Position / Screen.WorldUnit;

    /// <summary>The movement that the current drag event reports.</summary>
    public Vec2 Delta { get; internal set; }

    /// <summary>All movement in this frame.</summary>
    public Vec2 FrameDelta { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>Pressed in this frame; a quick tap went down and up in the same one.</summary>
    public bool WentDown { get; internal set; }

    public bool WentUp { get; internal set; }

    /// <summary>What the press landed on.</summary>
    public Touchable? Pressed { get; internal set; }

    internal long Id { get; init; }

    internal Touchable? Dragging { get; set; }
}
