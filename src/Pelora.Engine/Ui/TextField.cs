namespace Pelora.Engine.Ui;

/// <summary>One line of text that the user edits, right to left unless told otherwise.</summary>
public sealed class TextField : Node, IKeyboardTarget
{
    private readonly TextFieldView _view;
    private string _text = "";

    /// <param name="size">The whole field, all of which takes taps.</param>
    /// <param name="padding">Free room at the left and right of the text.</param>
    /// <param name="background">Drawn under the text.</param>
    public TextField(Vec2 size, TextStyle style, float padding = 0, Node? background = null)
    {
        Size = size;
        if (background is not null)
        {
            Add(background);
        }

        _view = Add(new Mask("Line") { Size = size - (2 * padding, 0), Anchor = Anchors.Centre }).Add(new TextFieldView(this, style));
        Touchable = Add(new Touchable());
        Touchable.Pressed += pointer =>
        {
            Focus();
            Caret = _view.IndexAt(pointer.Position);
        };
    }

    /// <summary>Raised by every change of <see cref="Text"/>, whether typing or code made it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus: to a press elsewhere, to Enter or to Tab.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public Touchable Touchable { get; }

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    /// <summary>Shown, faintly, while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>0 is no limit. In a field of one character, typing replaces it.</summary>
    public int CharacterLimit { get; set; }

    public bool IsLeftToRight { get; set; }

    public bool IsCentred { get; set; }

    /// <summary>Only digits can be typed, and those of a Persian or Arabic keyboard become 0 to 9.</summary>
    public bool IsNumeric { get; set; }

    /// <summary>Active only while the field has the focus.</summary>
    public Node? FocusMark { get; set; }

    /// <summary>The index of the character before which typing goes.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => Keyboard.Focus == this;

    public void Focus()
    {
        Keyboard.Focus = this;
        Caret = _text.Length;
    }

    void IKeyboardTarget.Type(string text)
    {
        var typed = IsNumeric
            ? Numerals.Latin(string.Concat(text.Where(char.IsDigit)))
            : string.Concat(text.Where(letter => !char.IsControl(letter)));
        if (typed.Length == 0)
        {
            return;
        }

        var taken = CharacterLimit == 1 ? Replace(0, _text.Length, typed) : Replace(Caret, Caret, typed);

        // A code pasted into the first of a row of boxes fills the others, if their owner moves the focus on.
        if (taken > 0 && !IsFocused)
        {
            Keyboard.Focus?.Type(typed[taken..]);
        }
    }

    void IKeyboardTarget.Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                Replace(Step(-1), Caret, "");
                break;
            case EditKey.Delete:
                Replace(Caret, Step(1), "");
                break;
            case EditKey.Left or EditKey.Right:
                Caret = Step(key == EditKey.Right == IsLeftToRight ? 1 : -1);
                break;
            case EditKey.Home or EditKey.End:
                Caret = key == EditKey.Home ? 0 : _text.Length;
                break;
            case EditKey.Enter:
                Keyboard.Focus = null;
                Submitted?.Invoke(_text);
                break;
            case EditKey.Tab:
                NextField()?.Focus();
                break;
        }
    }

    void IKeyboardTarget.LoseFocus() => EditEnded?.Invoke(_text);

    /// <summary>Puts as much of the new text as fits in place of a stretch of the old, and returns how much that was.</summary>
    private int Replace(int from, int to, string added)
    {
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - _text.Length + to - from) : int.MaxValue;
        var taken = added.Length <= room ? added.Length : room - (room > 0 && char.IsLowSurrogate(added[room]) ? 1 : 0);
        var before = _text;
        _text = _text[..from] + added[..taken] + _text[to..];
        Caret = from + taken;
        if (_text != before)
        {
            Changed?.Invoke(_text);
        }

        return taken;
    }

    // One character on or back, never into the middle of a surrogate pair.
    private int Step(int direction)
    {
        var index = Math.Clamp(Caret + direction, 0, _text.Length);
        return index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) ? index + direction : index;
    }

    private TextField? NextField()
    {
        var reachable = Stage.FindAll<TextField>()
            .Where(field => field == this || Touches.TopmostAt(Camera.ToScreen(field.GlobalRect.Centre)) == field.Touchable)
            .ToList();
        return reachable.Count > 1 ? reachable[(reachable.IndexOf(this) + 1) % reachable.Count] : null;
    }
}
