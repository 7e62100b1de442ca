/*
 * Compares an item's visibility with that of the frame before and raises an event when it has just
 * gone out of sight. OnCreate takes the first reading after a layout rebuild, and OnEnable starts
 * the routine that checks once a frame until the node is inactive.
 */
namespace Pelora.Game.Core.Widgets;

/// <summary>Watches an item of a list and tells when it leaves the screen by the top or the bottom.</summary>
public sealed class ItemVisibilityController : Component
{
    private Node _rectTransform = null!;
    private VisibleSide _lastVisibleSide;
    private bool _isVisible;

    public event Action? OnExitFromTop;

    public event Action? OnExitFromBottom;

    public void ExitFromTop() => OnExitFromTop?.Invoke();

    public void ExitFromBottom() => OnExitFromBottom?.Invoke();

    protected override void OnCreate()
    {
        _rectTransform = Node;
        Layout.RebuildOn(_rectTransform);
        _isVisible = _rectTransform.IsVisibleFrom(Camera.Main, out _lastVisibleSide);
    }

    protected override void OnEnable()
    {
        // Keeps a second enabling from leaving two watchers running.
        StopAllRoutines();
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (Node.IsActiveOnStage)
        {
            Check();
            yield return Wait.NextFrame;
        }
    }

    private void Check()
    {
        var isVisible = _rectTransform.IsVisibleFrom(Camera.Main, out var side);
        // The previous frame's side is needed, since a hidden item has none. If exactly the two
        // top corners were seen last, the item sank past the bottom edge; other combinations raise
        // nothing.
        var lastSeen = _isVisible && !isVisible ? _lastVisibleSide : VisibleSide.None;
        if (lastSeen == VisibleSide.Top)
        {
            ExitFromBottom();
        }
        else if (lastSeen == VisibleSide.Bottom)
        {
            ExitFromTop();
        }

        (_isVisible, _lastVisibleSide) = (isVisible, side);
    }
}
