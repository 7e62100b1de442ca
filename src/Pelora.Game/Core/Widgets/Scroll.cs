/*
 * Makes a few items look like an endless list by moving those that leave one end to the other.
 * OnStart numbers the children, hooks their visibility watchers and measures their spacing;
 * OnFrame then drifts the items and applies any drag. Recycling is started both by the watchers
 * and by the per-frame check, and both end in Recycle, which keeps the ring's keys in step with
 * the positions.
 */
namespace Pelora.Game.Core.Widgets;

/// <summary>An endless list of its node's children, which drifts upward and can be dragged.</summary>
public sealed class Scroll : Component
{
    private const float DriftPerFrame = 0.1f;

    /// <summary>The area in which a press starts a drag.</summary>
    public required Node content;

    public float scrollSpeed = 0.5f;

    /// <summary>With fewer items than this the list stays still.</summary>
    public int requiredChildrenCount = 5;

    // The ring: key 0 is the top item.
    private readonly Dictionary<int, Node> _childrenDictionary = [];
    /// <summary>
    /// Keeps the starting order, unlike the ring, and serves only to move every item.
    /// </summary>
    private Node[] _children = [];
    private Pointer? _finger;
    private Vec2 _previousMousePosition;
    private float _distanceBetweenObject;
    private bool _isDragging;

    private int LastChildKey => _childrenDictionary.Count - 1;

    public void CheckNextItemAvailable(bool isScrollToTop)
    {
        // When the item at one end is showing, the list is about to run out there, so the item at
        // the opposite end is fetched.
        if (isScrollToTop && IsVisible(LastChildKey))
        {
            RecycleTopItem();
        }
        else if (!isScrollToTop && IsVisible(0))
        {
            RecycleBottomItem();
        }
    }

    protected override void OnStart()
    {
        _children = [.. Node.Children];
        foreach (var item in _children)
        {
            // Sibling indexes become the ring's keys, which must run from 0 without gaps for
            // LastChildKey to be right.
            _childrenDictionary.Add(item.SiblingIndex, item);
            var watcher = item.Get<ItemVisibilityController>() ?? item.Add(new ItemVisibilityController());
            watcher.OnExitFromTop += RecycleTopItem;
            watcher.OnExitFromBottom += RecycleBottomItem;
        }

        Layout.RebuildOn(content);
        // Measured after the rebuild, when the positions are settled. The grid is switched off
        // afterwards so that it does not lay the moved items out again.
        _distanceBetweenObject = _children is [var first, var second, ..] ? first.Position.Y - second.Position.Y : 0;
        Node.Get<GridLayout>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (_childrenDictionary.Count >= requiredChildrenCount)
        {
            MoveItems(DriftPerFrame);
            FollowPointer();
        }
    }

    private void FollowPointer()
    {
        if (!_isDragging && Touches.Primary is { WentDown: true } press && content.LocalRect.Contains(content.ToLocal(press.Position)))
        {
            (_finger, _previousMousePosition, _isDragging) = (press, press.ScreenPosition, true);
        }

        // A released finger ends the drag before its position is used.
        _isDragging = _isDragging && _finger!.IsDown;
        if (!_isDragging)
        {
            CheckNextItemAvailable(isScrollToTop: true);
        }
        else if (!_finger!.WentDown)
        {
            var diff = _finger.ScreenPosition.Y - _previousMousePosition.Y;
            CheckNextItemAvailable(isScrollToTop: diff < 0);
            MoveItems(diff * scrollSpeed);
            _previousMousePosition = _finger.ScreenPosition;
        }
    }

    private void MoveItems(float distance)
    {
        foreach (var item in _children)
        {
            item.Position += (0, distance);
        }
    }

    private bool IsVisible(int key) => _childrenDictionary.TryGetValue(key, out var item) && item.IsVisibleFrom(Camera.Main);

    private void RecycleTopItem() => Recycle(from: 0, to: LastChildKey);

    private void RecycleBottomItem() => Recycle(from: LastChildKey, to: 0);

    // Takes the item at one end of the ring, if it is out of sight, and puts it beyond the other end.
    private void Recycle(int from, int to)
    {
        // Both triggers may ask for the same move, so an item still on screen stays put.
        if (from == to || IsVisible(from))
        {
            return;
        }

        var item = _childrenDictionary[from];
        var step = Math.Sign(to - from);
        // Shifts the others one key towards the gap: A, B, C from 0 to 2 becomes B, C, C, and then
        // A takes key 2.
        for (var key = from; key != to; key += step)
        {
            _childrenDictionary[key] = _childrenDictionary[key + step];
        }

        _childrenDictionary[to] = item;
        // After the shift, the neighbour is at to - step. With C at -200 and a spacing of 100, A
        // lands at -300; in the other direction the sign flips and the item goes above.
        item.Position = item.Position with { Y = _childrenDictionary[to - step].Position.Y - step * _distanceBetweenObject };
    }
}
