namespace Pelora.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. When a tree first becomes active on the stage, all its components get
/// <see cref="OnCreate"/>, parents first, and then all get <see cref="OnEnable"/>; <see cref="OnStart"/> follows before
/// their first frame. A fault in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : ISceneObject
{
    private Node? _node;
    private bool _isCreated;
    private bool _isStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component is still created, but gets no start or frame callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => _node is not null;

    internal bool IsListed { get; set; }

    /// <summary>Whether a routine, delayed call or awaited delay of this component has yet to end.</summary>
    public bool IsWaiting => Scheduler.HasWorkOf(this);

    private static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>
    /// Runs the steps up to their first wait now and the rest as they fall due, until the node is deactivated.
    /// On an inactive node nothing starts.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) =>
        IsAlive && Node.IsActiveOnStage ? Scheduler.Start(this, RoutineKind.Routine, steps) : null;

    public void StopAllRoutines() => Scheduler.Cancel(this, RoutineKind.Routine);

    /// <summary>Calls the action after seconds of game time, even if the node is inactive by then, unless destroyed.</summary>
    public Routine After(float seconds, Action action) => Scheduler.Call(this, seconds, isRealTime: false, action);

    public void CancelDelayedCalls() => Scheduler.Cancel(this, RoutineKind.DelayedCall);

    /// <summary>An awaitable wait in game time that never resumes once the component is destroyed.</summary>
    public Task Delay(float seconds) => Scheduler.Delay(this, seconds, isRealTime: false);

    /// <summary>The same task, except that awaiting it never resumes once the component is destroyed.</summary>
    public async Task WhileAlive(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        await (IsAlive ? task : new TaskCompletionSource().Task);
    }

    /// <inheritdoc cref="WhileAlive(Task)"/>
    public async Task<T> WhileAlive<T>(Task<T> task)
    {
        await WhileAlive((Task)task);
        return await task;
    }

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        Release();
        Node.Forget(this);
    }

    internal void Attach(Node node) => _node = node;

    internal void Create()
    {
        if (!_isCreated && IsAlive && Node.IsActiveOnStage)
        {
            _isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the component's and its node's switches.</summary>
    internal void Refresh()
    {
        var shouldRun = _isCreated && IsAlive && Enabled && Node.IsActiveOnStage;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Graph.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            Log.Guard(static component => component.OnStart(), this);
        }
    }

    internal void Step(FramePhase phase)
    {
        if (!IsRunning || !_isStarted)
        {
            return;
        }

        switch (phase)
        {
            case FramePhase.FixedStep:
                OnFixedStep();
                break;
            case FramePhase.Frame:
                OnFrame();
                break;
            case FramePhase.FrameEnd:
                OnFrameEnd();
                break;
        }
    }

    internal void Quit() => Log.Guard(static component => component.OnQuit(), this);

    internal void Release()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        Refresh();
        if (_isCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }
    }

    /// <summary>Once, when the node first becomes active on the stage; the whole tree around it is built.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnFrameEnd()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>On running components when the app quits, before anything is disabled or destroyed.</summary>
    protected virtual void OnQuit()
    {
    }
}
