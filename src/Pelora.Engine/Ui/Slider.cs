namespace Pelora.Engine.Ui;

/// <summary>A value from 0 to a maximum, shown along the node's width from the left, and set by a press or a drag.</summary>
public sealed class Slider : Node
{
    private float _value;

    public Slider(string? name = null)
        : base(name)
    {
        Touchable = Add(new Touchable());
        Touchable.Pressed += MoveTo;
        Touchable.Dragged += MoveTo;
        Add(new Lifecycle { Enable = Show });
    }

    /// <summary>Raised by every change of <see cref="Value"/>, whether a finger or code made it.</summary>
    public event Action<float>? ValueChanged;

    public Touchable Touchable { get; }

    /// <summary>A child that is stretched from the left end to the value.</summary>
    public Node? Fill { get; init; }

    /// <summary>A child that rides at the value.</summary>
    public Node? Handle { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(value, 0, MaxValue);
            Show();
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    private void MoveTo(Pointer pointer) => Value = (ToLocal(pointer.Position).X - LocalRect.Left) / Size.X * MaxValue;

    private void Show()
    {
        var width = MaxValue > 0 ? Size.X * _value / MaxValue : 0;
        Handle?.Position = Handle.Position with { X = LocalRect.Left + width };
        if (Fill is { } fill)
        {
            fill.Size = fill.Size with { X = width };
            fill.Position = fill.Position with { X = LocalRect.Left + width * fill.Pivot.X };
        }
    }
}
