/*
 * Builds the carousel and its cards as node trees, then attaches to each the component that drives
 * it and hands over the nodes it needs. Both methods return that component, not the node.
 */
namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>The layout of the carousel and its cards.</summary>
public static class CarouselTemplates
{
    private const float ArrowDiameter = 176;
    private static readonly Vec2 CardSize = (440, 490);

    /// <summary>The shop window, with its arrows on the carpet below.</summary>
    public static ShopScrollManager Carousel()
    {
        // A side card is 440 * 0.7 = 308 wide, so at 392 it ends at 546, inside the window's half
        // width of 570. The next one out begins at 784 - 154 = 630, out of sight.
        var strip = new Node("Cards").With(new CardRail { Spacing = 392 });
        var next = Buttons.Round(Icons.Next, Palette.Saffron, (390, -392), ArrowDiameter).Named("Next");
        var previous = Buttons.Round(Icons.Back, Palette.Saffron, (-390, -392), ArrowDiameter).Named("Previous");

        // The arrows stay outside the mask, which reaches only 253 below its centre and would cut
        // them off at -392.
        return new Node("Carousel").With(new Mask("Window") { Size = (1140, 506) }.With(strip), next, previous).Add(new ShopScrollManager
        {
            content = strip,
            nextButton = next,
            previousButton = previous,
            clickBtnAudio = SoundEffects.Whoosh,
        });
    }

    public static ShopItemObject Card()
    {
        var picture = new Image { Name = "Picture", Size = (350, 340) }.At(0, 42);
        var text = new Label { Style = TextStyles.Title with { Size = 33 }, Size = (380, 70) }.At(0, -168);
        var face = Buttons.Picture(Felt.Patch(CardSize, Palette.Cream)).Named("Card").With(picture, text);
        var messenger = Buttons.Round(Icons.Message, Palette.Turquoise, (164, 178), 124).Named("Messenger");

        return new Node { Size = CardSize }.Scaled(CardRing.SideScale).With(face, messenger).Add(new ShopItemObject
        {
            imageShopItem = picture,
            textShopItem = text,
            clickBtnAudio = SoundEffects.Pop,
            shopItemObjectBtn = face,
            messengerButton = messenger,
        });
    }
}
