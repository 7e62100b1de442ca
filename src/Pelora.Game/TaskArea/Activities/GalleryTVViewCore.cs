namespace Pelora.Game.TaskArea.Activities;

/// <summary>The gallery inside the TV: a strip of photos under a large one, or a single photo by itself.</summary>
public sealed class GalleryTVViewCore : PhotoStrip
{
    public required Image mainImage;
    public required Image backImage;
    public required Node footerSecion;
    public required Node mainImageObject;

    protected override Image LargePicture => mainImage;

    public void SetUp(IReadOnlyList<Sprite> sprites)
    {
        if (sprites is not [var only])
        {
            AddCells(sprites);
            return;
        }

        backImage.Sprite = only;
        backImage.Active = true;
        mainImageObject.Active = footerSecion.Active = nextButton.Parent!.Active = previousButton.Parent!.Active = false;
    }
}
