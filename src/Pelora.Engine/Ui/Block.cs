namespace Pelora.Engine.Ui;

/// <summary>A rectangle of its colour: a dimmer, a caret, a bar.</summary>
public sealed class Block(string? name = null) : Graphic(name)
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter) => painter.DrawRect(LocalRect, Color, CornerRadius);
}
