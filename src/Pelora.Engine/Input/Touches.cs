namespace Pelora.Engine.Input;

/// <summary>The pointers, for code that polls them instead of owning a <see cref="Touchable"/>.</summary>
public static class Touches
{
    /// <summary>How many fingers are down; the mouse with its button down is one.</summary>
    public static int Count => InputQueue.Current.Pointers.Count;

    /// <summary>The pointer that was pressed last, so a resting finger never stands in for the one that acts.</summary>
    public static Pointer Primary => InputQueue.Current.Pointers.Primary;

    /// <summary>What a press at the screen point would land on.</summary>
    public static Touchable? TopmostAt(Vec2 screenPoint) => InputQueue.Current.Pointers.TopmostAt(screenPoint);
}
