namespace Pelora.Engine.Animation;

/// <summary>
/// A named place of a skeleton that shows one attachment at a time. It may be drawn in several layers, as hair is behind
/// and in front of a face.
/// </summary>
public sealed class Slot
{
    /// <summary>The attachment that a slot starts with.</summary>
    public const string Own = "own";

    /// <summary>The name of the attachment shown; null, or a name that no layer has, shows nothing.</summary>
    public string? Attachment { get; set; } = Own;

    /// <summary>Multiplies the colours of the pictures.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Set by animations for one frame: picks a variant of the attachment, where it has one of that name.</summary>
    public string? Expression { get; set; }
}
