namespace Pelora.Engine.Animation;

/// <summary>Draws, at one depth of a skeleton, its picture of whichever attachment its slot shows.</summary>
public sealed class SlotLayer
{
    private readonly Dictionary<(string? Attachment, string? Expression), (Sprite Picture, Vec2 Offset)> _pictures = [];
    private readonly Slot _slot;

    internal SlotLayer(Slot slot) => _slot = slot;

    internal Image Image { get; } = new();

    /// <summary>Gives the layer its picture of an attachment, or of one expression of it, centred but for the offset.</summary>
    public SlotLayer Attach(string attachment, Sprite picture, string? expression = null, Vec2 offset = default)
    {
        _pictures[(attachment, expression)] = (picture, offset);
        return this;
    }

    internal void Refresh()
    {
        Image.Active = _pictures.TryGetValue((_slot.Attachment, _slot.Expression), out var shown)
            || _pictures.TryGetValue((_slot.Attachment, null), out shown);
        if (Image.Active)
        {
            Image.Sprite = shown.Picture;
            Image.Size = shown.Picture.Size;
            Image.Position = shown.Offset;
            Image.Color = _slot.Color;
        }
    }
}
