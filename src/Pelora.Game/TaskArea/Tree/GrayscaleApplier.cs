namespace Pelora.Game.TaskArea.Tree;

/// <summary>Takes the colour out of a picture, and gives it back.</summary>
public static class GrayscaleApplier
{
    public static void ApplyGrayscale(Image image) => image.IsGrey = true;

    public static void RemoveGrayscale(Image image) => image.IsGrey = false;
}
