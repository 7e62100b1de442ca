namespace Pelora.Engine.Ui;

/// <summary>A button that each tap turns on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle(Sprite? sprite = null)
        : base(sprite) => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised by every change, whether a tap or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        init
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Active = value;
                Changed?.Invoke(value);
            }
        }
    }
}
