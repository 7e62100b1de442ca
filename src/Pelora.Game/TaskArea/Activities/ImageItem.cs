/*
 * Shows one photo of a strip and marks it through its background: PhotoStrip whitens the current
 * cell before a turn and greens the new one.
 */
namespace Pelora.Game.TaskArea.Activities;

/// <summary>A cell of a photo strip.</summary>
public sealed class ImageItem : Component
{
    public required Graphic backgroundImage;
    public required Image mainImage;
    public required Color green;

    public void SetMainImage(Sprite picture) => mainImage.Sprite = picture;

    public Sprite? GetSprite() => mainImage.Sprite;

    public void SetGreenColor() => backgroundImage.Color = green;

    public void SetWhiteColor() => backgroundImage.Color = Color.White;
}
