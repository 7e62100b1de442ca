namespace Pelora.Engine.Delivery;

/// <summary>A template that arrives in a package: only pictures and texts with their places, never behaviour.</summary>
public sealed record RemoteTree
{
    public string Name { get; init; } = "Node";

    public Sprite? Picture { get; init; }

    public string? Text { get; init; }

    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>0 by 0 is the picture's own size.</summary>
    public float Width { get; init; }

    public float Height { get; init; }

    public List<RemoteTree>? Children { get; init; }

    public Node Build(TextStyle textStyle)
    {
        Node node = Text is null ? new Image(Picture) : new Label(Text) { Style = textStyle };
        node.Size = Width > 0 && Height > 0 ? (Width, Height) : node.Size;
        return node.Named(Name).At(X, Y).With(Children?.OfType<RemoteTree>().Select(child => child.Build(textStyle)) ?? []);
    }
}
