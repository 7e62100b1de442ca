namespace Pelora.Game.Core.Popups;

/// <summary>A component for which the back key is a click on one of its buttons.</summary>
public abstract class BackKeyButton : Component, IBackHandler
{
    /// <summary>Null lets the press through to whatever lies below.</summary>
    protected abstract Button? BackButton { get; }

    bool IBackHandler.HandleBack()
    {
        var button = BackButton;
        button?.Click();
        return button is not null;
    }
}
