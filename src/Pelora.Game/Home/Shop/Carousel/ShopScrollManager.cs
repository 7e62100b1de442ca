namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>Turns the carousel, and has the shopkeeper name the item that comes to the centre.</summary>
public sealed class ShopScrollManager : ShopComponent
{
    private const float Shift = 10;

    /// <summary>The cards in the order of their creation; the order on show is that of <see cref="content"/>'s children.</summary>
    public readonly List<ShopItemObject> contentPanels = [];
    public required Node content;
    public required Button nextButton;
    public required Button previousButton;
    public required AudioClip clickBtnAudio;

    public ShopItemObject? Centred => CardRing.Centre(content)?.Get<ShopItemObject>();

    public void MoveToNextItem() => Move("ShopInScene:Next Button", toNext: true);

    public void MoveToPreviousItem() => Move("ShopInScene:Previous Button", toNext: false);

    protected override void OnCreate()
    {
        Container.scrollManager = this;
        nextButton.Clicked += MoveToNextItem;
        previousButton.Clicked += MoveToPreviousItem;
    }

    private void Move(string analyticsEvent, bool toNext)
    {
        Record(analyticsEvent);
        AudioManagement.PlayAudioIcon(clickBtnAudio);
        CardRing.Turn(content, toNext, Shift, centreScale: 1, CardRing.SideScale);
        if (Centred is { } card)
        {
            Record($"ShopInScene:Select {card.key}");
            AudioManagement.Say(card.ShopItemModel.audioClipShopItem);
            Container.ShopLinkObjects = card.ShopItemModel.shopLinkObjects;
        }
    }
}
