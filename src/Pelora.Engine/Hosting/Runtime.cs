namespace Pelora.Engine.Hosting;

/// <summary>One running engine: it owns all state of a run, and its host steps it frame by frame on one thread.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _state = [];
    private readonly List<IFrameWork> _frameWork = [];
    private readonly Stack<IDisposable> _disposables = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isDisposed;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Clock = new ClockState(options.Time);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        MakeCurrent();
        RunState.Set(MainThread);
        RunState.Set(Graph);
        RunState.Set(Scheduler);
    }

    /// <summary>The engine that runs on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public RuntimeOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    /// <summary>Set by <see cref="Quit"/>; the host then leaves its loop and disposes the engine.</summary>
    public bool IsQuitRequested { get; private set; }

    public MainThread MainThread { get; } = new();

    internal ClockState Clock { get; }

    internal Random Random { get; }

    internal SceneGraph Graph { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    public void Quit() => IsQuitRequested = true;

    /// <summary>Makes the static facades and awaits of this thread refer to this engine.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last, through every <see cref="FramePhase"/>.</summary>
    public void Frame(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        for (var phase = FramePhase.SceneChange; phase <= FramePhase.Destruction; phase++)
        {
            var passes = phase == FramePhase.FixedStep ? Clock.TakeFixedSteps() : 1;
            for (var pass = 0; pass < passes; pass++)
            {
                RunPhase(phase);
            }
        }
    }

    /// <summary>Runs the quit callbacks, takes the scenes down and lets every service save and close.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        MakeCurrent();
        Graph.Quit();
        while (_disposables.TryPop(out var state))
        {
            Log.Guard(state.Dispose);
        }

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal object? FindState(Type type) => _state.GetValueOrDefault(type);

    internal void SetState(Type type, object value)
    {
        if (_state.GetValueOrDefault(type) is IFrameWork replaced)
        {
            _frameWork.Remove(replaced);
        }

        _state[type] = value;
        if (value is IFrameWork work)
        {
            _frameWork.Add(work);
        }

        if (value is IDisposable disposable)
        {
            _disposables.Push(disposable);
        }
    }

    private void RunPhase(FramePhase phase)
    {
        Graph.StartNewComponents();
        for (var i = 0; i < _frameWork.Count; i++)
        {
            try
            {
                _frameWork[i].Run(phase);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
