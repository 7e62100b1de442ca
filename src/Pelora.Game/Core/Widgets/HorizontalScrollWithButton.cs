namespace Pelora.Game.Core.Widgets;

/// <summary>Moves a strip a step at a time with a left and a right button.</summary>
public sealed class HorizontalScrollWithButton : Component
{
    public required Button rightButton;
    public required Button leftButton;
    public required Node contentTransform;
    public required float distanceBetweenEachScroll;
    public required float duration;
    public float rightButtonClick;
    public float leftButtonClick;

    private Tween? _slide;
    private float? _destination;

    private int MostSteps => contentTransform.Children.Count - 1;

    public void ScrollLeft(float targetXPosition)
    {
        if (leftButtonClick != MostSteps)
        {
            SlideBy(targetXPosition);
            rightButtonClick--;
            leftButtonClick++;
        }
    }

    public void ScrollRight(float targetXPosition)
    {
        if (rightButtonClick != MostSteps)
        {
            SlideBy(targetXPosition);
            rightButtonClick++;
            leftButtonClick--;
        }
    }

    protected override void OnStart()
    {
        rightButton.Clicked += () => ScrollLeft(distanceBetweenEachScroll);
        leftButton.Clicked += () => ScrollRight(-distanceBetweenEachScroll);
        rightButton.Active = leftButton.Active = contentTransform.Children.Count > 0;
    }

    // A step taken during another counts from where that one would end, or the strip would come to rest between two items.
    private void SlideBy(float distance)
    {
        _slide?.Kill();
        _destination = (_destination ?? contentTransform.Position.X) + distance;
        _slide = contentTransform.MoveXTo(_destination.Value, duration).Then(() => _destination = null);
    }
}
