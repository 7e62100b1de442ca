namespace Pelora.Engine.Animation;

/// <summary>Moves the run's tweens on, oldest first, and drops those that are over.</summary>
internal sealed class TweenRunner : IFrameWork
{
    private readonly List<Tween?> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    // The place is only emptied, since a completion callback may build a sequence while the list is being walked.
    public void Remove(Tween tween)
    {
        if (_tweens.LastIndexOf(tween) is >= 0 and var index)
        {
            _tweens[index] = null;
        }
    }

    public void KillAllOf(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween?.Owner == node)
            {
                tween.Kill();
            }
        }
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
        {
            return;
        }

        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true } tween)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => tween is not { IsRunning: true });
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.Owner.IsAlive)
            {
                tween.Advance();
                return;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        tween.Kill();
    }
}
