namespace Pelora.Game.Core.Popups;

/// <summary>A popup in a chain that hands one close action along, with which the chain's end restores the scene.</summary>
public abstract class ChainedPopup : BackKeyButton
{
    public required Button closeButton;

    protected Action? _onClose;

    protected override Button BackButton => closeButton;

    /// <summary>Opens the next link of a chain among the scene's popups.</summary>
    public static T Open<T>(string path, Action? onClose)
        where T : ChainedPopup
    {
        var popup = PopupManager.OpenInScene<T>(path);
        popup.Setup(onClose);
        return popup;
    }

    public void Setup(Action? onClose) => _onClose = onClose;

    public virtual void ClosePopup()
    {
        PopupManager.Close(this);
        _onClose?.Invoke();
    }

    protected override void OnCreate() => closeButton.Clicked += ClosePopup;
}
