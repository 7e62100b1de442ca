namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>A plainer carousel, which steps by a card's width and shows its centred card small.</summary>
public sealed class InfiniteScroll : Component
{
    public required Node content;
    public required Button nextButton;
    public required Button previousButton;
    public required float itemWidth;
    public int itemCount = 6;

    protected override void OnStart()
    {
        CardRing.Centre(content)?.Scale = Vec2.All(CardRing.SideScale);
        nextButton.Clicked += () => Move(toNext: true);
        previousButton.Clicked += () => Move(toNext: false);
    }

    private void Move(bool toNext) => CardRing.Turn(content, toNext, itemWidth, centreScale: CardRing.SideScale, sideScale: 1);
}
