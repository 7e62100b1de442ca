namespace Pelora.Engine.Ui;

/// <summary>An image, with or without a sprite, that can be tapped.</summary>
public class Button : Image
{
    public Button(Sprite? sprite = null)
        : base(sprite)
    {
        Touchable = Add(new Touchable());
        Touchable.Clicked += _ => Click();
    }

    public event Action? Clicked;

    public Touchable Touchable { get; }

    /// <summary>A button that is not interactable ignores taps, and still shields what lies under it.</summary>
    public bool Interactable
    {
        get => Touchable.Interactable;
        set => Touchable.Interactable = value;
    }

    /// <summary>Runs the click handlers as a tap would, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveClickHandlers() => Clicked = null;
}
