namespace Pelora.Game.Parent.Settings;

/// <summary>Stands on a button that flips a stored switch and shows which way it stands.</summary>
public abstract class StoredSwitch : Component
{
    /// <summary>The looks when on and when off.</summary>
    public required Sprite clickSprite;
    public required Sprite onClickSprite;

    protected abstract bool IsOn { get; set; }

    protected void Flip()
    {
        IsOn = !IsOn;
        ShowState();
    }

    protected override void OnStart()
    {
        ((Button)Node).Clicked += Flip;
        ShowState();
    }

    private void ShowState() => ((Button)Node).Sprite = IsOn ? clickSprite : onClickSprite;
}
