namespace Pelora.Engine.Text;

/// <summary>A link in a rich text: its address, its words, and its place among the text's links.</summary>
public readonly record struct TextLink(string Id, string Text, int Index);

/// <summary>
/// Shows a text, right to left unless told otherwise, with its digits as Persian digits. Given a width it wraps; given a
/// height too, it shrinks to fit. The text lies against the label's pivot: centred by default, hanging from the top with a
/// top pivot.
/// </summary>
public class Label : Graphic
{
    private TextLayout? _layout;
    private string _given;
    private string _shown;
    private bool _isRich;
    private bool _keepsDigits;

    public Label(string text = "")
    {
        _given = _shown = text;
        Transcribe();
    }

    /// <summary>What the label shows: the text it was given, with 0 to 9 as ۰ to ۹ unless it <see cref="KeepsDigits"/>.</summary>
    public string Text
    {
        get => _shown;
        set
        {
            _given = value;
            Transcribe();
        }
    }

    public TextStyle Style { get; set; } = TextStyle.Default;

    public TextAlign Align { get; set; }

    /// <summary>For a phone number, a code or a sum.</summary>
    public bool IsLeftToRight { get; set; }

    /// <summary>Whether <c>&lt;color=…&gt;</c> and <c>&lt;link=…&gt;</c> tags in the text are obeyed rather than shown.</summary>
    public bool IsRich
    {
        get => _isRich;
        set
        {
            _isRich = value;
            Transcribe();
        }
    }

    /// <summary>Shows the digits as they were given: for what someone types, which is theirs to write as they like.</summary>
    public bool KeepsDigits
    {
        get => _keepsDigits;
        set
        {
            _keepsDigits = value;
            Transcribe();
        }
    }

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

    // A tag's colour or address is not for reading, and keeps its digits.
    private void Transcribe() =>
        _shown = _keepsDigits ? _given : _isRich ? Markup.MapWords(_given, Numerals.Persian) : Numerals.Persian(_given);
}
