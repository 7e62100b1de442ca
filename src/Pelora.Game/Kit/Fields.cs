/*
 * Builds form inputs from felt panels and the shared text styles, ready to be placed by their
 * centre. Text, Digits and CodeBox all start from Field, and the last two pass through Numeric for
 * what numbers need. Dropdown and Toggle put together their own parts, and Row makes one line of
 * an open dropdown.
 */
namespace Pelora.Game.Kit;

/// <summary>The inputs of the parents' forms.</summary>
public static class Fields
{
    public const float UsualHeight = 112;

    private const float Corner = 30;
    private const float TextPadding = 40;
    private const float RowHeight = 80;
    private const float ArrowRoom = 76;

    /// <summary>A line of Persian text.</summary>
    public static TextField Text(string placeholder, float width, Vec2 at = default, int limit = 40)
    {
        var field = Field((width, UsualHeight), TextStyles.Body, TextPadding).At(at);
        (field.Placeholder, field.CharacterLimit) = (placeholder, limit);
        return field;
    }

    /// <summary>A number that runs from the left, such as a phone number.</summary>
    public static TextField Digits(string placeholder, float width, Vec2 at = default, int limit = 0) =>
        Numeric(Field((width, UsualHeight), TextStyles.Strong, TextPadding).At(at), placeholder, limit);

    /// <summary>A box for one digit of a code.</summary>
    public static TextField CodeBox(Vec2 at = default) =>
        Numeric(Field((124, 140), TextStyles.Strong with { Size = 60 }, padding: 0).At(at), placeholder: "", limit: 1);

    public static Dropdown Dropdown(float width, Vec2 at = default)
    {
        // The arrow's room is on the left and the padding on the right, so the caption sits off
        // centre. At a width of 500 it is 384 wide and centred at 18, running from -174 to 210.
        var caption = new Label { Style = TextStyles.Body, Size = (width - ArrowRoom - TextPadding, RowHeight) };
        var arrow = new Polyline("Arrow") { Points = [(-14, 7), (0, -8), (14, 7)], Thickness = 7, Color = Palette.Ink };
        var dropdown = new Dropdown(Felt.Patch((width, UsualHeight), Color.White, Corner))
        {
            Name = "Dropdown",
            Position = at,
            Caption = caption.At((ArrowRoom - TextPadding) / 2, 0),
            BuildPanel = size => Panels.Patch(size + Vec2.All(Corner), Palette.Cream, Corner),
            BuildRow = (text, isChosen) => Row(text, isChosen, width - 2 * Corner),
        };
        return dropdown.With(caption, arrow.At(-width / 2 + ArrowRoom * 0.72f, 0), new PressFeedback());
    }

    /// <summary>A box that holds a tick while it is on.</summary>
    public static Toggle Toggle(Vec2 at = default)
    {
        var size = Vec2.All(UsualHeight);
        // As large as the box, so it covers the white felt with green while the toggle is on. It
        // is set as Mark and also added as a child below.
        var mark = Panels.Patch(size, Palette.Leaf, Corner).With(new Image(Icons.Tick) { Size = size * 0.56f });
        return new Toggle(Felt.Patch(size, Color.White, Corner)) { Name = "Toggle", Position = at, Mark = mark }
            .With(mark, new PressFeedback { Sound = SoundEffects.Switch });
    }

    private static TextField Field(Vec2 size, TextStyle style, float padding)
    {
        // Reaches 4 beyond the field on each side, and so 12 beyond the felt, whose body is drawn
        // 8 inside its size. The corner grows by the same 12 to keep the rim even. It comes before
        // the patch to lie behind it.
        var glow = new Block("Glow") { Size = size + Vec2.All(8), CornerRadius = Corner + 12, Color = Palette.Saffron }.Hidden();
        var box = new Node("Box").With(glow, Panels.Patch(size, Color.White, Corner));
        return new TextField(size, style, padding, box) { FocusMark = glow };
    }

    private static TextField Numeric(TextField field, string placeholder, int limit)
    {
        // Numbers run from left to right even in a Persian form, so this is set apart from the
        // plain text field.
        field.IsNumeric = field.IsLeftToRight = field.IsCentred = true;
        (field.Placeholder, field.CharacterLimit) = (placeholder, limit);
        return field;
    }

    /// <summary>
    /// The highlight is built for each row but visible only on the chosen one, and comes first so
    /// that the text lies over it.
    /// </summary>
    private static Button Row(string text, bool isChosen, float width)
    {
        Vec2 size = (width, RowHeight);
        return new Button { Size = size }.With(
            new Block("Highlight") { Size = size, CornerRadius = 20, Color = Palette.Pale(Palette.Turquoise), IsVisible = isChosen },
            new Label(text) { Style = TextStyles.Body with { IsBold = isChosen }, Size = size },
            new PressFeedback());
    }
}
