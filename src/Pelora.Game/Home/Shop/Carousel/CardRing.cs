namespace Pelora.Game.Home.Shop.Carousel;

/// <summary>A node's children as an endless ring, whose second child is the centred one.</summary>
internal static class CardRing
{
    public const float SideScale = 0.7f;

    /// <summary>A single card is centred itself; with none, this is -1.</summary>
    public static int CentreIndex(Node content) => Math.Min(1, content.Children.Count - 1);

    public static Node? Centre(Node content) => content.Children.ElementAtOrDefault(CentreIndex(content));

    /// <summary>Turns the ring by one card, rescales the old centre and the new, and shifts the strip against the turn.</summary>
    public static void Turn(Node content, bool toNext, float shift, float centreScale, float sideScale)
    {
        if (Centre(content) is not { } oldCentre)
        {
            return;
        }

        var last = content.Children.Count - 1;
        oldCentre.Scale = Vec2.All(sideScale);
        content.Children[toNext ? 0 : last].SiblingIndex = toNext ? last : 0;
        Centre(content)!.Scale = Vec2.All(centreScale);
        content.Position += (toNext ? -shift : shift, 0);
    }
}
