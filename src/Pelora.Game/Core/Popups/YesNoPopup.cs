/*
 * Shows a question, plays its recording and passes the pick to one of two stored actions. The
 * click handlers look the actions up when clicked, so ConfigureClickBtn can replace them at any
 * time.
 */
namespace Pelora.Game.Core.Popups;

/// <summary>A spoken question. No closes it; what yes does with it is up to the caller.</summary>
public sealed class YesNoPopup : Component
{
    public required Button noButton;
    public required Button yesButton;
    public required AudioSource audioSource;
    public required Label rtlText;

    private Action? _onYesButtonClick;
    private Action? _onNoButtonClick;

    public void SetupPopup(string message, Action onSuccess, Action onFail, AudioClip? audioClip)
    {
        rtlText.Text = message;
        audioSource.Play(audioClip);
        ConfigureClickBtn(onSuccess, onFail);
    }

    public void ConfigureClickBtn(Action onSuccess, Action onFail)
    {
        _onYesButtonClick = onSuccess;
        _onNoButtonClick = onFail;
    }

    protected override void OnStart()
    {
        noButton.Clicked += NoExit;
        yesButton.Clicked += YesExit;
    }

    private void NoExit()
    {
        PopupManager.Close(this);
        _onNoButtonClick?.Invoke();
    }

    /// <summary>
    /// Unlike NoExit this leaves the popup open, so the action must close it if it should go.
    /// </summary>
    private void YesExit() => _onYesButtonClick?.Invoke();
}
