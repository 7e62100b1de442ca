namespace Pelora.Engine.Animation;

/// <summary>Tweens, pauses and calls on one timeline; it is delayed, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private double _shown;

    internal Sequence(Node owner)
        : base(owner)
    {
    }

    private protected override float PassDuration => _duration;

    /// <summary>Plays the tweens side by side, after everything added so far.</summary>
    public Sequence Play(params ReadOnlySpan<Tween> tweens)
    {
        var start = _duration;
        foreach (var tween in tweens)
        {
            RunState.Of<TweenRunner>().Remove(tween);
            _steps.Add((start, tween));
            _duration = Math.Max(_duration, start + (float)tween.TotalDuration);
        }

        return this;
    }

    public Sequence Pause(float seconds)
    {
        _duration += seconds;
        return this;
    }

    /// <summary>Calls the action whenever the timeline passes this point going forwards.</summary>
    public Sequence Call(Action action) => Play(Owner.Sequence().Then(action));

    private protected override void Show(double time)
    {
        var isForwards = time >= _shown;
        _shown = time;
        for (var i = 0; i < _steps.Count && IsRunning; i++)
        {
            // Winding back goes last step first, so that the earliest starting value is the one that stays.
            var (start, tween) = _steps[isForwards ? i : _steps.Count - 1 - i];
            tween.Seek(time >= _duration ? double.MaxValue : time - start);
        }
    }
}
