namespace Pelora.Game.Kit;

/// <summary>Makes its node spring into view each time it is shown, also while game time is held.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.75f;
    private const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        Node.Squash = Vec2.All(StartScale);
        Node.TweenValue(StartScale, 1, Seconds, scale => Node.Squash = Vec2.All(scale), Ease.OutBack).InRealTime();
    }
}
