namespace Pelora.Game.Parent.Settings;

/// <summary>A stored switch of the settings, whose button shows which way it stands.</summary>
public abstract class StoredSwitch : Component
{
    /// <summary>The looks when on and when off.</summary>
    public required Sprite clickSprite;
    public required Sprite onClickSprite;

    protected Sprite LookFor(bool isOn) => isOn ? clickSprite : onClickSprite;
}
