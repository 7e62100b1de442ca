namespace Pelora.Engine.Ui;

/// <summary>Shows a <see cref="TextField"/> in the mask that it is on: its text, slid so that the caret is in sight.</summary>
internal sealed class TextFieldView(TextField owner, TextStyle style) : Component
{
    private const float CaretWidth = 4;
    private const float CaretGap = 3;
    private const float BlinkSeconds = 0.53f;
    private const float PlaceholderAlpha = 0.45f;

    private readonly Label _text = new() { Name = "Text", Style = style };
    private readonly Label _placeholder = new() { Name = "Placeholder", Style = style, Alpha = PlaceholderAlpha };
    private readonly Block _caret = new("Caret") { Size = (CaretWidth, style.Size * 1.2f), Color = style.Color };
    private (string Text, int Caret, bool IsFocused)? _shown;
    private double _blinkingSince;

    public int IndexAt(Vec2 global) => _text.IndexAt(_text.ToLocal(global) with { Y = 0 });

    protected override void OnCreate() => Node.With(_placeholder, _text, _caret);

    protected override void OnEnable() => OnFrameEnd();

    protected override void OnFrameEnd()
    {
        var state = (owner.Text, owner.Caret, owner.IsFocused);
        if (_shown != state)
        {
            _shown = state;
            _blinkingSince = Clock.Real;
            ShowText();
        }

        _placeholder.Text = owner.Placeholder;
        _placeholder.Active = owner.Text.Length == 0;
        _caret.IsVisible = state.IsFocused && (Clock.Real - _blinkingSince) % (2 * BlinkSeconds) < BlinkSeconds;
        owner.FocusMark?.Active = state.IsFocused;
    }

    private void ShowText()
    {
        var side = owner.IsCentred ? Anchors.Centre : owner.IsLeftToRight ? Anchors.Left : Anchors.Right;
        var line = Node.LocalRect.Grown(-CaretWidth);
        var start = line.At(side);
        // A number shows in Persian digits however it was typed; words show as they were typed.
        _text.KeepsDigits = !owner.IsNumeric;
        _text.Text = owner.Text;
        _text.IsLeftToRight = _placeholder.IsLeftToRight = owner.IsLeftToRight;
        _text.Pivot = _placeholder.Pivot = side;
        _placeholder.Position = start;

        // The caret is drawn beside its place, on the side that the text runs towards, so that it covers no letter before it.
        var ahead = (owner.IsLeftToRight ? 1 : -1) * (CaretWidth / 2 + CaretGap);
        var caretX = start.X + (owner.IsFocused && owner.Text.Length > 0 ? _text.CaretAt(owner.Caret).X + ahead : 0);
        _caret.Position = (Math.Clamp(caretX, line.Left, line.Right), 0);
        _text.Position = start + (_caret.Position.X - caretX, 0);
    }
}
