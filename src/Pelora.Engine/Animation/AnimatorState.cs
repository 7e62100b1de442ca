namespace Pelora.Engine.Animation;

/// <summary>
/// One state of an animator: how long it lasts, how it poses the node at a progress from 0 to 1, what it calls on the way
/// and where it leads. It keeps nothing about any one node, so many animators can share it.
/// </summary>
public sealed class AnimatorState(string name, float length = 0, Action<Node, float>? pose = null)
{
    private readonly List<(float Seconds, Action<Node> Call)> _events = [];
    private readonly List<(Func<Animator, bool> Holds, string Target, bool AtEnd)> _exits = [];

    public string Name => name;

    /// <summary>Seconds of one pass.</summary>
    public float Length => length;

    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Seconds, Action<Node> Call)> Events => _events;

    /// <summary>Starts over after each pass instead of holding the last pose.</summary>
    public AnimatorState Looping()
    {
        Loops = length > 0;
        return this;
    }

    /// <summary>An animation event, at seconds into each pass; 0 is on entry.</summary>
    public AnimatorState At(float seconds, Action<Node> call)
    {
        _events.Insert(_events.Count(earlier => earlier.Seconds <= seconds), (Math.Min(seconds, length), call));
        return this;
    }

    /// <summary>Leaves once the flag is on: at once, or only when a pass is over. Exits are tried in the order written.</summary>
    public AnimatorState When(string flag, string target, bool atEnd = false) =>
        When(animator => animator.GetBool(flag), target, atEnd);

    /// <summary>Leaves once the flag is off.</summary>
    public AnimatorState Unless(string flag, string target, bool atEnd = false) =>
        When(animator => !animator.GetBool(flag), target, atEnd);

    /// <summary>Leaves when the first pass is over.</summary>
    public AnimatorState Then(string target) => When(static _ => true, target, atEnd: true);

    public AnimatorState When(Func<Animator, bool> holds, string target, bool atEnd = false)
    {
        _exits.Add((holds, target, atEnd));
        return this;
    }

    internal void Pose(Node node, float seconds) => pose?.Invoke(node, length > 0 ? seconds / length : 1);

    internal string? FindExit(Animator animator, bool isAtEnd)
    {
        foreach (var (holds, target, atEnd) in _exits)
        {
            if ((isAtEnd || !atEnd) && holds(animator))
            {
                return target;
            }
        }

        return null;
    }
}
