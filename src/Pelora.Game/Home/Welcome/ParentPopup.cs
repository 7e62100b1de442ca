/*
 * Asks a yes-or-no question and passes on the answer: either button, or the back key through
 * closeButton, leads to CloseThen, which runs one of the two callbacks given to Setup.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Home.Welcome;

/// <summary>The invitation to the parents' survey; the back key declines it.</summary>
public sealed class ParentPopup : BackKeyButton
{
    public const string Path = "ParentPopup";

    public required Button closeButton;
    public required Button okButton;

    private Action? _onClose;
    private Action? _onComplete;

    protected override Button BackButton => closeButton;

    public void Setup(Action onClose, Action onComplete) => (_onClose, _onComplete) = (onClose, onComplete);

    /// <summary>Accepts.</summary>
    public void ClosePopup() => CloseThen(_onComplete);

    /// <summary>Declines.</summary>
    public void CloseObject() => CloseThen(_onClose);

    protected override void OnCreate()
    {
        closeButton.Clicked += CloseObject;
        okButton.Clicked += ClosePopup;
    }

    private void CloseThen(Action? outcome)
    {
        // The popup is closed before the outcome runs, so what the callback opens or plays comes
        // after it. Before Setup both callbacks are null, and an answer merely closes.
        PopupManager.Close(this);
        outcome?.Invoke();
    }
}
