namespace Pelora.Engine.Text;

/// <summary>Makes the links in the rich <see cref="Label"/> that it is on answer taps; the label needs a size.</summary>
public sealed class TextLinks : Component
{
    public event Action<TextLink>? Selected;

    protected override void OnCreate() => Node.Add(new Touchable()).Clicked += pointer =>
    {
        if (((Label)Node).LinkAt(Node.ToLocal(pointer.Position)) is { } link)
        {
            Selected?.Invoke(link);
        }
    };
}
