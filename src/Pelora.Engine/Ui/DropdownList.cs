namespace Pelora.Engine.Ui;

/// <summary>The open list of a <see cref="Dropdown"/>. It covers everything; a press beside it or the back key closes it.</summary>
internal sealed class DropdownList(Dropdown owner, ScrollView view, float rowHeight) : Component, IBackHandler
{
    private const int Order = 30_000;
    private const float Border = 16;

    // The half row shows that there is more.
    private const float MostRowsShown = 5.5f;
    private const int RowsAboveChosen = 2;

    public static DropdownList Build(Dropdown owner)
    {
        var rows = owner.Options.Select((_, index) => Row(owner, index)).ToList();
        var view = new ScrollView
        {
            Size = rows[0].Size * (1, Math.Min(rows.Count, MostRowsShown)),
            Vertical = true,
            Content = new Node { Pivot = Anchors.Top, Anchor = Anchors.Top }.With(new ColumnLayout { FitSize = true }).With(rows),
        };
        var size = view.Size + Vec2.All(2 * Border);
        var panel = owner.BuildPanel(size).At(PlaceBeside(owner, size)).With(view);

        var shield = new Touchable();
        shield.Pressed += _ => owner.Close();
        shield.Scrolled += _ => owner.Close();
        return new Canvas("Options", Order).With(shield, panel).Add(new DropdownList(owner, view, rows[0].Size.Y));
    }

    public bool HandleBack()
    {
        owner.Close();
        return true;
    }

    protected override void OnStart() => view.ScrollBy((0, (owner.Value - RowsAboveChosen) * rowHeight));

    private static Button Row(Dropdown owner, int index)
    {
        var row = owner.BuildRow(owner.Options[index], index == owner.Value).Named(owner.Options[index]);
        row.Clicked += () =>
        {
            owner.Close();
            owner.Value = index;
        };
        return row;
    }

    // Below the button if there is room, or else above it, and in any case on the screen.
    private static Vec2 PlaceBeside(Node button, Vec2 size)
    {
        var centre = Camera.ToScreen(button.GlobalRect.Centre);
        var away = (button.GlobalRect.Height + size.Y) / 2;
        var limit = (Screen.Size - size) / 2;
        var y = centre.Y - away >= -limit.Y ? centre.Y - away : Math.Min(centre.Y + away, limit.Y);
        return (Math.Max(-limit.X, Math.Min(centre.X, limit.X)), y);
    }
}
