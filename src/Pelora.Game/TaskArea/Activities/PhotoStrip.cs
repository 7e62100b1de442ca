/*
 * Turns a row of cells by moving the one at one end to the other, then copies the photo at index 1
 * to the large picture. Subclasses supply that picture and fill the row with AddCells; the two
 * public methods, also tied to the buttons, meet in Turn.
 */
namespace Pelora.Game.TaskArea.Activities;

/// <summary>A ring of small photos that turns under a large one; the current photo is always the second in the row.</summary>
public abstract class PhotoStrip : Component
{
    public required ITemplate<ImageItem> cellTemplate;
    public required Node content;
    public required Button nextButton;
    public required Button previousButton;

    private const int Current = 1;
    private const float Nudge = 10;

    protected abstract Image LargePicture { get; }

    private bool CanTurn => content.Children.Count > Current;

    private ImageItem CurrentCell => content.Children[Current].Get<ImageItem>()!;

    public void MoveToNextItem() => Turn(from: 0, to: content.Children.Count - 1, -Nudge);

    public void MoveToPreviousItem()
    {
        Turn(from: content.Children.Count - 1, to: 0, Nudge);
        if (CanTurn)
        {
            Log.Info(CurrentCell.Node.Name);
        }
    }

    protected void AddCells(IReadOnlyList<Sprite> photos)
    {
        foreach (var photo in photos)
        {
            cellTemplate.Instantiate(content).SetMainImage(photo);
        }

        if (photos.Count > 0)
        {
            // Stays until the first turn; a lone photo remains, as turning takes at least two
            // cells.
            LargePicture.Sprite = photos[0];
        }
    }

    protected override void OnCreate()
    {
        nextButton.Clicked += MoveToNextItem;
        previousButton.Clicked += MoveToPreviousItem;
    }

    private void Turn(int from, int to, float shift)
    {
        if (!CanTurn)
        {
            return;
        }

        // The current cell is found by index, so it must lose its green before the move: [A, B, C]
        // becomes [B, C, A], and C is now current.
        CurrentCell.SetWhiteColor();
        content.Children[from].SiblingIndex = to;
        content.Position += (shift, 0);
        CurrentCell.SetGreenColor();
        LargePicture.Sprite = CurrentCell.GetSprite();
    }
}
