namespace Pelora.Game.TaskArea.Challenge;

/// <summary>The layout of a sheet of example pictures, built-in or delivered.</summary>
public static class ChallengeGallery
{
    public static readonly Vec2 ViewSize = (640, 680);

    private const int Columns = 2;
    private const float Pitch = 290;
    private const float Margin = 12;

    /// <summary>A delivered sheet, whose tree is laid out from its middle, waiting below the screen.</summary>
    public static Node Delivered(RemoteTree tree) =>
        tree.Build(TextStyles.Body).At(0, -Screen.Height - tree.Height)
            .With(new ServerImageUiData { offsetMinY = ViewSize.Y - tree.Height });

    /// <summary>The pictures in rows from the right; the sheet starts with its top edge at the top of the view.</summary>
    public static Node Sheet(IReadOnlyList<Sprite> pictures)
    {
        var height = (pictures.Count + Columns - 1) / Columns * Pitch + 2 * Margin;
        return new Node("Pictures") { Size = (ViewSize.X, height), Pivot = Anchors.Top, Anchor = Anchors.Top }.With(
            pictures.Select((picture, i) => new Image(picture)
            {
                Size = Vec2.All(Pitch - Margin),
                Anchor = Anchors.Top,
                Position = ((0.5f - i % Columns) * Pitch, -Margin - (i / Columns + 0.5f) * Pitch),
            }));
    }
}
