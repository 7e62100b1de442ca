namespace Pelora.Game.Kit;

/// <summary>
/// Makes its node spring into view each time it is shown, also while game time is held. Until it is in place, nothing on it
/// takes a press, so a tap meant for what was there before cannot land on it.
/// </summary>
public sealed class PopIn : Component, IArriving
{
    private const float StartScale = 0.75f;
    private const float Seconds = 0.3f;

    private double _inPlaceAt;

    public bool IsArriving => IsRunning && Clock.Real < _inPlaceAt;

    protected override void OnEnable()
    {
        _inPlaceAt = Clock.Real + Seconds;
        Node.Squash = Vec2.All(StartScale);
        Node.TweenValue(StartScale, 1, Seconds, scale => Node.Squash = Vec2.All(scale), Ease.OutBack).InRealTime();
    }
}
