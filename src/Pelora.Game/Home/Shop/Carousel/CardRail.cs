namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>Glides the cards of the carousel's strip to their places in the window, however far the strip has shifted.</summary>
public sealed class CardRail : Component
{
    private const float GlidePerSecond = 11;

    // From this many on, the last card waits out of sight on the left, and the one after the right neighbour on the right.
    private const int CardsForBothWings = 5;

    private int _placedCount;

    public required float Spacing { get; init; }

    protected override void OnFrameEnd()
    {
        var count = Node.Children.Count;
        var share = count == _placedCount ? 1 - MathF.Exp(-GlidePerSecond * Clock.RealDelta) : 1;
        _placedCount = count;
        for (var i = 0; i < count; i++)
        {
            var slot = (i == count - 1 && count >= CardsForBothWings ? -1 : i) - CardRing.CentreIndex(Node);
            Glide(Node.Children[i], slot * Spacing, count * Spacing, share);
        }
    }

    private void Glide(Node card, float goal, float ringLength, float share)
    {
        // A card that changes ends goes round the back of the ring, not across the window.
        var x = goal + MathF.IEEERemainder(Node.Position.X + card.Position.X - goal, ringLength) * (1 - share);
        card.Position = (x - Node.Position.X, 0);

        // Its scale changes at once; the squash makes up the difference until it has arrived.
        var shownScale = float.Lerp(1, CardRing.SideScale, MathF.Min(1, MathF.Abs(x) / Spacing));
        card.Squash = Vec2.All(shownScale / card.Scale.X);
    }
}
