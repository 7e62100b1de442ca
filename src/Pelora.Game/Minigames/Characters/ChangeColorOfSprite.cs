namespace Pelora.Game.Minigames.Characters;

/// <summary>Holds a chosen colour, and gives it to a picture or a doll's clothes.</summary>
public sealed class ChangeColorOfSprite : Component
{
    public Color chosenColor = Color.White;

    public void SetColor(string hexaCode) => chosenColor = Color.TryParse(hexaCode, out var color) ? color : chosenColor;

    public void ChangeColor(Image spriteRenderer) => spriteRenderer.Color = chosenColor;

    public void ChangeColorImage(Image image) => ChangeColor(image);

    public void ChangeCharacterColor(Skeleton skeleton) => skeleton.Slot("body").Color = chosenColor;
}
