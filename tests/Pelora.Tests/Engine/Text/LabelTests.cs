namespace Pelora.Tests.Engine.Text;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "کد پیامک شده به شماره 0912 را وارد کن";

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Persian_runs_from_the_right_and_a_number_inside_it_from_the_left()
    {
        var label = new Label(Sentence);
        var digits = Sentence.IndexOf('0');

        Assert.True(label.CaretAt(1).X > label.CaretAt(5).X);
        Assert.True(label.CaretAt(digits + 1).X < label.CaretAt(digits + 3).X);
        Assert.Equal(5, label.IndexAt(label.CaretAt(5)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_latin_word_in_a_persian_line_keeps_its_own_letter_widths(bool isLeftToRight)
    {
        float Span(string word)
        {
            var label = new Label($"سلام {word}! خوش آمدی") { IsLeftToRight = isLeftToRight };
            return MathF.Abs(label.CaretAt(5 + word.Length).X - label.CaretAt(5).X);
        }

        // The Persian font has no Latin letters; a narrow i borrowed from another takes a third of an N's room, not a box.
        Assert.InRange(Span("iiii") / Span("NNNN"), 0.2f, 0.5f);
        Assert.True(Span("\ud800i") > 0);
    }

    [Theory]
    [InlineData("0912 345. 2.5", false, false, "۰۹۱۲ ۳۴۵. ۲٫۵")]
    [InlineData("٤٥٦ و ۴۵۶", false, false, "۴۵۶ و ۴۵۶")]
    [InlineData("0912", false, true, "0912")]
    [InlineData("<color=#E2484F>2</color> <link=\"https://example.com/7\">3</link>", true, false,
        "<color=#E2484F>۲</color> <link=\"https://example.com/7\">۳</link>")]
    public void Digits_show_in_persian_outside_tags_unless_kept(string given, bool isRich, bool keepsDigits, string shown)
    {
        var label = new Label(given) { IsRich = isRich, KeepsDigits = keepsDigits };

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_text_wraps_in_its_width_and_shrinks_to_its_height()
    {
        var line = new Label(Sentence).TextSize;
        var wrapped = new Label(Sentence) { Size = (line.X / 3, 0) }.TextSize;
        var fitted = new Label(Sentence) { Size = (line.X / 3, line.Y * 2) }.TextSize;

        Assert.True(wrapped.X <= line.X / 3 && wrapped.Y > line.Y * 2.5f);
        Assert.True(fitted.Y <= line.Y * 2);
    }

    [Fact]
    public void Bold_tags_are_not_shown_and_thicken_only_what_they_enclose()
    {
        var bold = new Label(Sentence) { Style = TextStyle.Default with { IsBold = true } };
        var tagged = new Label($"<b>{Sentence}</b>") { Style = TextStyle.Default, IsRich = true };
        var closedAtOnce = new Label($"<b></b>{Sentence}") { Style = TextStyle.Default, IsRich = true };

        Assert.Equal(bold.TextSize.X, tagged.TextSize.X);
        Assert.True(closedAtOnce.TextSize.X < tagged.TextSize.X);
    }

    [Fact]
    public void Only_a_tap_on_a_link_selects_it()
    {
        var selected = new List<TextLink>();
        var label = new Label("برای خواندن بیشتر <link=\"https://example.com\">سایت ما</link>") { IsRich = true, Size = (900, 80) };
        _app.Show(label).Add(new TextLinks()).Selected += selected.Add;

        _app.TapAt((label.TextSize.X / 2 - 20, 0));
        _app.TapAt((-label.TextSize.X / 2 + 20, 0));

        Assert.Equal([new TextLink("https://example.com", "سایت ما", 0)], selected);
    }
}
