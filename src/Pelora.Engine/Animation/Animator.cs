namespace Pelora.Engine.Animation;

/// <summary>
/// Runs a state machine that poses its node, steered by named flags. Disabled, it stands still and later goes on; when its
/// node has been inactive, it starts again from the first state.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    private readonly HashSet<string> _flags = [];
    private AnimatorController? _controller = controller;
    private float _time;
    private int _nextEvent;
    private int _entries;
    private bool _isHolding;

    /// <summary>Setting it, even to the same controller, switches all flags off and starts from the first state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _flags.Clear();
            Enter(value?.First);
        }
    }

    public AnimatorState? State { get; private set; } = controller?.First;

    /// <summary>Seconds of one pass of the current state.</summary>
    public float StateLength => State?.Length ?? 0;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the time scale holds the game.</summary>
    public bool IsRealTime { get; set; }

    public bool GetBool(string flag) => _flags.Contains(flag);

    public void SetBool(string flag, bool isOn) => _ = isOn ? _flags.Add(flag) : _flags.Remove(flag);

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state) => Enter(_controller?[state]);

    protected override void OnDisable()
    {
        if (!Node.IsActiveOnStage)
        {
            Enter(_controller?.First);
        }
    }

    // After the frame's rules have set their flags, so that the picture drawn next already answers them.
    protected override void OnFrameEnd()
    {
        TakeExit(_isHolding);
        if (State is not { } state || _isHolding)
        {
            return;
        }

        _time += (IsRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        state.Pose(Node, Math.Min(_time, state.Length));
        if (CallDueEvents(state) && _time >= state.Length && !TakeExit(isAtEnd: true))
        {
            EndPass(state);
        }
    }

    private void EndPass(AnimatorState state)
    {
        _isHolding = !state.Loops;
        if (state.Loops)
        {
            _time %= state.Length;
            _nextEvent = 0;
        }
    }

    /// <summary>Returns false if an event has restarted the animator or sent it elsewhere.</summary>
    private bool CallDueEvents(AnimatorState state)
    {
        var entry = _entries;
        while (entry == _entries && _nextEvent < state.Events.Count && state.Events[_nextEvent].Seconds <= _time)
        {
            Log.Guard(state.Events[_nextEvent++].Call, Node);
        }

        return entry == _entries;
    }

    private bool TakeExit(bool isAtEnd)
    {
        if (State?.FindExit(this, isAtEnd) is not { } target)
        {
            return false;
        }

        Play(target);
        return true;
    }

    private void Enter(AnimatorState? state)
    {
        (State, _time, _nextEvent, _isHolding) = (state, 0, 0, false);
        _entries++;
    }
}
