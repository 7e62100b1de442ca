/*
 * Counts the short rest down on screen. The prototype and the opened popup share this type but not
 * their roles: the service calls OpenLock and CloseLock on the prototype, whose _lockPopup points
 * to the opened copy, and that copy lowers its own currentTime each frame. Reaching zero closes
 * nothing; that is left to the service's check.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.Parent.Limits;

/// <summary>The short rest, with its countdown. The service keeps track of the open one through the template's prototype.</summary>
public sealed class LockPopupContinuousLimit : LockPopup
{
    public const string Path = "Setting/Lock Popup Continuous Limit";

    public required Label timerText;
    public float currentTime;

    private readonly CountdownText _countdown = new();
    private LockPopupContinuousLimit? _lockPopup;

    public bool isRunning => _lockPopup is { IsAlive: true };

    public void OpenLock(ITemplate<LockPopupContinuousLimit> lockObject, Node parent, float seconds)
    {
        // The service may ask every second, and an open popup must keep its countdown.
        if (!isRunning)
        {
            PopupManager.CloseAllPopup();
            _lockPopup = PopupManager.OpenPopup(lockObject, parent);
            _lockPopup.currentTime = seconds;
            _lockPopup.UpdateTimerUI();
        }
    }

    public void CloseLock()
    {
        PopupManager.Close(_lockPopup);
        _lockPopup = null;
    }

    public void UpdateTimer()
    {
        currentTime = Math.Max(0, currentTime - Clock.RealDelta);
        UpdateTimerUI();
    }

    /// <summary>
    /// The fraction is cut off, so 125.9 seconds read 02:05.
    /// </summary>
    public void UpdateTimerUI() => timerText.Text = _countdown.Of(currentTime);

    protected override void OnFrame() => UpdateTimer();
}
