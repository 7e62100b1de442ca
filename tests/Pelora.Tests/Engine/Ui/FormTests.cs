/*
 * Drives text fields, code boxes, dropdowns, toggles and sliders with simulated keys, taps, swipes
 * and wheel turns, then checks what they hold and where their parts stand. xUnit makes a new
 * instance for each case, so every test has an empty app of its own, which Dispose ends. Positions
 * count from the middle of the screen, so a control shown without a position spans half its size
 * on each side of zero.
 */
namespace Pelora.Tests.Engine.Ui;

public sealed class FormTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Persian_text_is_edited_at_the_caret_and_the_left_arrow_goes_forward()
    {
        var field = _app.Show(Fields.Text("نام", 600));
        _app.Tap(field);
        _app.Type("سارا");
        _app.Press(EditKey.Home);
        // In right-to-left text Left moves towards the end: from Home it passes one letter, so the
        // next one typed becomes the second.
        _app.Press(EditKey.Left);
        _app.Type("ت");
        _app.Press(EditKey.End);
        _app.Press(EditKey.Backspace);
        _app.Type("ه");
        Assert.Equal("ستاره", field.Text);

        // The field spans -300 to 300, so x = 290 is at the start of the text: Backspace finds
        // nothing before it, and Delete takes the first letter.
        _app.TapAt((290, 0));
        _app.Press(EditKey.Backspace);
        _app.Press(EditKey.Delete);
        Assert.Equal("تاره", field.Text);
    }

    /// <summary>
    /// The limit of 8 counts UTF-16 units after cleaning. Digits become ASCII and other signs drop
    /// out; a line break goes, while the zero-width non-joiner stays and counts as one. The emoji
    /// needs two units where one is left, so it is dropped whole.
    /// </summary>
    [Theory]
    [InlineData(true, "۰۹۱۲-٣٤ 5678999", "09123456")]
    [InlineData(false, "نیم‌روز\nخوب", "نیم‌روزخ")]
    [InlineData(false, "1234567😀", "1234567")]
    public void What_is_pasted_is_cleaned_and_cut_to_the_limit(bool isNumeric, string pasted, string kept)
    {
        var field = _app.Show(isNumeric ? Fields.Digits("", 600, limit: 8) : Fields.Text("", 600, limit: 8));
        field.Focus();

        Paste(pasted);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_long_text_slides_so_that_the_caret_stays_in_the_field()
    {
        var field = _app.Show(Fields.Text("", 300));
        field.Focus();
        Paste("یک نام خیلی خیلی بلند");

        // The field's left edge is at -150, so the caret keeps 40 to 50 units inside it while the
        // text's own position has slid out past the right edge.
        Assert.InRange(field.Find("Caret")!.GlobalPosition.X, -110, -100);
        Assert.True(field.Find("Text")!.GlobalPosition.X > 150);
    }

    [Theory]
    [InlineData(true, "0912345")]
    [InlineData(false, "سارا")]
    [InlineData(false, "سارا ۱۲")]
    public void The_caret_stands_after_the_last_letter_typed(bool isNumeric, string typed)
    {
        var field = _app.Show(isNumeric ? Fields.Digits("", 600) : Fields.Text("", 600));
        _app.Tap(field);
        _app.Type(typed);

        // The caret lies wholly beyond the text, on the side that it runs towards.
        var (text, caret) = ((Label)field.Find("Text")!, field.Find("Caret")!.GlobalRect);
        var width = text.TextSize.X;
        var left = text.GlobalPosition.X - text.Pivot.X * width;
        Assert.InRange(field.IsLeftToRight ? caret.Left - (left + width) : left - caret.Right, 0, 4);
    }

    [Fact]
    public void A_code_pasted_into_the_first_box_fills_the_row_and_a_box_is_retyped()
    {
        var boxes = Enumerable.Range(0, 3).Select(i => _app.Show(Fields.CodeBox((150 * i, 0)))).ToList();
        // Each change passes the focus on, so the rest of the paste flows into the next box. The
        // last box has no handler and keeps the focus, so 9 replaces its 3.
        boxes[0].Changed += _ => boxes[1].Focus();
        boxes[1].Changed += _ => boxes[2].Focus();
        boxes[0].Focus();

        Paste("123");
        _app.Type("9");

        Assert.Equal(["1", "2", "9"], boxes.Select(box => box.Text));
    }

    [Fact]
    public void The_tap_that_ends_an_edit_also_presses_the_button_that_the_edit_enables()
    {
        var (first, second) = (_app.Show(Fields.Text("", 400, (0, 300))), _app.Show(Fields.Text("", 400, (0, 150))));
        var sent = "";
        var submit = _app.Show(new Button { Size = (200, 100), Interactable = false }.OnClick(() => sent = second.Text));
        // The edit ends during the tap on the button, so the button has to be enabled before that
        // same tap is judged as a press.
        second.EditEnded += _ => submit.Interactable = true;

        _app.Tap(first);
        _app.Press(EditKey.Tab);
        _app.Type("یزد");
        _app.Tap(submit);

        Assert.Equal(("", "یزد"), (first.Text, sent));
    }

    [Fact]
    public void A_dropdown_at_the_foot_of_a_mask_opens_on_its_choice_and_scrolls_to_any_option()
    {
        var dropdown = Fields.Dropdown(300);
        _app.Show(new Mask { Size = (300, 120), Position = (0, -460) }.With(dropdown));
        dropdown.SetOptions(Enumerable.Range(1, 31).Select(day => $"day {day}"));
        // Values count from zero, so 14 is day 15. It is set before the handler is added, which
        // leaves only the tapped choice in the list.
        dropdown.Value = 14;
        var changes = new List<int>();
        dropdown.ValueChanged += changes.Add;

        _app.Tap(dropdown);
        Assert.True(_app.CanReach("day 15"));
        Assert.False(_app.CanReach("day 31"));
        _app.TurnWheel(Stage.Find("day 15")!.GlobalPosition, (0, -20));
        _app.Tap("day 31");

        Assert.Equal([30], changes);
        Assert.Equal(("day ۳۱", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void An_open_dropdown_closes_unchanged_on_the_back_key_or_a_tap_beside_it_which_reaches_nothing_else()
    {
        var (dropdown, toggle) = (_app.Show(Fields.Dropdown(300)), _app.Show(Fields.Toggle((600, 0))));
        dropdown.SetOptions(["a", "b"]);

        _app.Tap(dropdown);
        _app.PressBack();
        Assert.False(dropdown.IsOpen);

        _app.Tap(dropdown);
        // This tap only closes the list. The same tap repeated below does reach the toggle, so it
        // was the open list that held it back.
        _app.TapAt(toggle.Position);
        Assert.Equal((false, 0, false), (dropdown.IsOpen, dropdown.Value, toggle.IsOn));

        _app.TapAt(toggle.Position);
        Assert.True(toggle is { IsOn: true, Mark.Active: true });
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_finger_and_stops_at_its_ends()
    {
        var slider = _app.Show(Sliders.Bar(400, Palette.Leaf));
        slider.MaxValue = 60;
        var reported = 0f;
        slider.ValueChanged += value => reported = value;

        // The bar runs from -200 to 200, so x = 100 is three quarters along: 0.75 × 60 = 45, with
        // a fill of 0.75 × 400 = 300.
        _app.TapAt((100, 0));
        Assert.Equal((45, 100, 300), (reported, slider.Handle!.Position.X, slider.Fill!.Size.X));

        _app.Swipe((100, 0), (900, 300));
        Assert.Equal(60, reported);
    }

    private void Paste(string text)
    {
        InputQueue.Current.Type(text);
        _app.Step();
    }
}
