namespace Pelora.Engine.Animation;

/// <summary>One playing of an animation on a track of a skeleton.</summary>
public sealed class Track(SkeletonAnimation animation, bool loop)
{
    private bool _isOver;

    public SkeletonAnimation Animation => animation;

    public bool Loop => loop;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; set; }

    internal float Progress => animation.Duration > 0 ? Time / animation.Duration : 1;

    /// <summary>Returns whether a pass has just ended.</summary>
    internal bool Advance(float seconds)
    {
        if (_isOver)
        {
            return false;
        }

        Time += seconds * TimeScale;
        if (Time < animation.Duration)
        {
            return false;
        }

        _isOver = !loop || animation.Duration <= 0;
        Time = _isOver ? animation.Duration : Time % animation.Duration;
        return true;
    }
}
