namespace Pelora.Engine.Text;

/// <summary>A link in a rich text: its address, its words, and its place among the text's links.</summary>
public readonly record struct TextLink(string Id, string Text, int Index);

/// <summary>
/// Shows a text, right to left unless told otherwise. Given a width it wraps; given a height too, it shrinks to fit.
/// The text lies against the label's pivot: centred by default, hanging from the top with a top pivot.
/// </summary>
public class Label(string text = "") : Graphic
{
    private TextLayout? _layout;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = TextStyle.Default;

    public TextAlign Align { get; set; }

    /// <summary>For a phone number, a code or a sum.</summary>
    public bool IsLeftToRight { get; set; }

    /// <summary>Whether <c>&lt;color=…&gt;</c> and <c>&lt;link=…&gt;</c> tags in the text are obeyed rather than shown.</summary>
    public bool IsRich { get; set; }

    /// <summary>The room that the words take.</summary>
    public Vec2 TextSize => (Layout.TextWidth, Layout.Size.Y);

    private TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Style, Size, Align, IsLeftToRight, IsRich);
            return _layout is not null && _layout.Request == request ? _layout : _layout = new TextLayout(request);
        }
    }

    private Rect TextArea => Rect.Around((Anchors.Centre - Pivot) * Layout.Size, Layout.Size);

    /// <summary>Where a caret stands before the character at the index, in the label's space; the text must not be empty.</summary>
    public Vec2 CaretAt(int index)
    {
        var caret = Layout.CaretAt(index);
        return (TextArea.Left + caret.Left, TextArea.Top - caret.MidY);
    }

    /// <summary>The caret index nearest to a point in the label's space.</summary>
    public int IndexAt(Vec2 local) => Text.Length == 0 ? 0 : Layout.IndexAt(FromTopLeft(local));

    public TextLink? LinkAt(Vec2 local) => Layout.LinkAt(FromTopLeft(local));

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
        {
            painter.DrawSprite(Layout.Sprite, TextArea.Grown(Layout.Overhang), Color);
        }
    }

    private Vec2 FromTopLeft(Vec2 local) => (local.X - TextArea.Left, TextArea.Top - local.Y);
}
