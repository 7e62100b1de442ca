/*
 * Covers the game once the day's play is used up. The quit buttons end the app; the reset button
 * opens the gate, whose OnLockGame callback lifts the limit and has LockService close this popup.
 * The service holds the reference to it, so closing goes through DayLimitCloseLock, which calls
 * CloseLock here and then forgets the popup.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Limits;

/// <summary>The end of the day's play: it closes the app, or a parent lifts it behind the gate.</summary>
public sealed class LockPopupDayLimit : LockPopup
{
    public const string Path = "Setting/LockPopupDayLimit";

    public required Button resetButton;
    public required Button[] closeGameButtons;

    private MultiplyPanel? _gate;

    public static LockPopupDayLimit OpenLock(ITemplate<LockPopupDayLimit> template, Node parent)
    {
        TimeSettingManagement.Current.UnlockGameForContinuousLimit();
        PopupManager.CloseAllPopup();
        return PopupManager.OpenPopup(template, parent);
    }

    public static void CloseGame() => Runtime.Current.Quit();

    public void OpenMultiply()
    {
        // Takes back the UpIndex made in OnStart while the gate is up; the callback given to
        // ConfigureClose raises it again.
        StartSceneContainer.Current.DownIndex();
        _gate = PopupManager.OpenInScene<MultiplyPanel>(MultiplyPanel.Path);
        _gate.Configure(OnLockGame, FailMultiply);
        _gate.ConfigureClose(StartSceneContainer.Current.UpIndex);
    }

    public void OnLockGame()
    {
        TimeSettingManagement.Current.UnlockForDayLimit();
        LockService.Current.DayLimitCloseLock();
    }

    /// <summary>
    /// Leaves by the gate's own exit button. The gate is set by then, since OpenMultiply alone
    /// hands this method out.
    /// </summary>
    public void FailMultiply() => _gate!.exitBtn.Click();

    public void CloseLock()
    {
        PopupManager.Close(_gate);
        PopupManager.Close(this);
    }

    /// <summary>Binds the buttons; once is enough, so only the popup's creation calls it.</summary>
    public void SetupLockPopupDayLimit()
    {
        resetButton.Clicked += OpenMultiply;
        Array.ForEach(closeGameButtons, button => button.Clicked += CloseGame);
    }

    protected override void OnCreate() => SetupLockPopupDayLimit();
}
