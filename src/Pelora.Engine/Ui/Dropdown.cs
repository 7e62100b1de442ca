namespace Pelora.Engine.Ui;

/// <summary>A button that shows the chosen one of its options, and when tapped opens the list of them all.</summary>
public sealed class Dropdown : Button
{
    private readonly List<string> _options = [];
    private DropdownList? _list;

    public Dropdown(Sprite? sprite = null)
        : base(sprite)
    {
        Clicked += Open;
        Add(new Lifecycle { Disable = Close });
    }

    /// <summary>Raised with the new <see cref="Value"/>, whether a tap or code changed it.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Builds the background of the open list, given its size.</summary>
    public required Func<Vec2, Node> BuildPanel { get; init; }

    /// <summary>Builds the row of an option, given its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> BuildRow { get; init; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(0, Math.Min(value, _options.Count - 1));
            Caption.Text = Chosen;
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    /// <summary>The text of the chosen option; empty while there are none.</summary>
    public string Chosen => _options.Count > 0 ? _options[Value] : "";

    public bool IsOpen => _list is not null;

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        _options.Clear();
        _options.AddRange(options);
        Value = 0;
    }

    public void Close()
    {
        _list?.Node.Destroy();
        _list = null;
    }

    private void Open()
    {
        if (!IsOpen && _options.Count > 0)
        {
            _list = Add(DropdownList.Build(this));
        }
    }
}
