namespace Pelora.Engine.Ui;

/// <summary>Shows, and lets be tapped, only the parts of its children that lie in its rectangle.</summary>
public class Mask(string? name = null) : Node(name)
{
    /// <summary>Half the side of a square mask makes it a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The mask that this one lies in, as of the last layering.</summary>
    internal Mask? Outer { get; set; }

    internal bool Shows(Vec2 global) => LocalRect.Contains(ToLocal(global)) && Outer?.Shows(global) != false;
}
