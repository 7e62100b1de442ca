using Pelora.Game;
using Pelora.Game.Core.Settings;

namespace Pelora.Driver;

/// <summary>
/// The real app without a window, on a clock stepped by hand. While it lives, the engine's static facades refer to it on
/// this thread, so a test that uses it must not await. An exception that the app logs fails the step.
/// </summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A scene with nothing in it, for a test that needs the app started but no screen.</summary>
    public const string BlankScene = "Blank";

    private const float SlowFrameSeconds = 0.2f;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static readonly TimeSpan IoPatience = TimeSpan.FromSeconds(60);

    private readonly List<LogEntry> _log = [];
    private readonly List<string> _openedLinks = [];
    private readonly string _scratch = Directory.CreateTempSubdirectory("pelora-").FullName;
    private Runtime? _runtime;
    private TestServer? _server;
    private Exception? _fault;
    private int _seed;

    private TestApp(int seed)
    {
        _seed = seed;
        // As the desktop makes it: for the user alone.
        var data = Path.Combine(_scratch, "data");
        DataFolder = (OperatingSystem.IsWindows() ? Directory.CreateDirectory(data) : Directory.CreateDirectory(data, OwnerOnly)).FullName;
    }

    /// <summary>Raised after each frame, with its length in seconds.</summary>
    public event Action<float>? Stepped;

    public string DataFolder { get; }

    public ManualTime WallClock { get; } = new();

    /// <summary>This app's own server. Like a real one it outlives a relaunch, and keeps its data outside the app's folder.</summary>
    public TestServer Server => _server ??= new TestServer(Path.Combine(_scratch, "server"), WallClock);

    /// <summary>The log of the current run.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The links that the current run has opened.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    public bool HasQuit => _runtime is not { IsQuitRequested: false };

    /// <summary>Whether I/O finishes before each frame; switch off to let the clock run on a silent server.</summary>
    public bool WaitsForIo { get; set; } = true;

    /// <summary>Whether the next launch gets announcements and the maker's message, which would cover what most tests tap.</summary>
    public bool GetsNews { get; set; }

    /// <summary>For a test whose point is that an exception is logged.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>The D-Bus address of a key store for the next launch; without one, the key lies in the data folder.</summary>
    public string? KeyStoreBus { get; set; }

    /// <summary>An engine with the app's templates registered and an empty scene, but nothing started.</summary>
    public static TestApp Empty(int seed = 1)
    {
        var app = new TestApp(seed);
        app.StartEngine();
        return app;
    }

    /// <summary>Starts the app as usual and, if a scene is named, runs until that is on stage in place of the usual one.</summary>
    /// <param name="prepare">Runs before the first frame, to set preferences or replace what the catalog holds.</param>
    public static TestApp Launch(
        string? scene = null, Action<TestApp>? prepare = null, int seed = 1, bool isDebug = false, string? keyStoreBus = null)
    {
        var app = new TestApp(seed) { KeyStoreBus = keyStoreBus };
        app.StartApp(new LaunchOptions { Scene = scene, IsDebug = isDebug }, prepare);
        return app;
    }

    /// <summary>Quits, lets time pass, and launches again over the same data folder.</summary>
    public void Relaunch(string? scene = null, TimeSpan after = default, Action<TestApp>? prepare = null)
    {
        Quit();
        WallClock.Advance(after);
        StartApp(new LaunchOptions { Scene = scene }, prepare);
    }

    /// <summary>Ends the run as closing the window does; the data folder stays.</summary>
    public void Quit()
    {
        _runtime?.Dispose();
        _runtime = null;
        ThrowIfFaulted();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        var runtime = _runtime ?? throw new DriverException("The app has quit.");
        runtime.MakeCurrent();
        if (WaitsForIo && !Io.WaitUntilIdle(IoPatience))
        {
            throw new DriverException("I/O is still in flight; for a silent server, switch WaitsForIo off.");
        }

        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        runtime.Frame(seconds);
        Stepped?.Invoke(seconds);
        ThrowIfFaulted();
    }

    /// <summary>Runs frames for so many seconds of real time.</summary>
    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>As <see cref="Wait"/>, in the few long frames of a slow machine.</summary>
    public void Idle(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / SlowFrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            Step(seconds / frames);
        }
    }

    /// <summary>Runs frames until the condition holds, and returns the seconds that took on the app's clock.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > atMostSeconds)
            {
                var lastLines = string.Join('\n', _log.TakeLast(8));
                throw new DriverException($"Waited {atMostSeconds} s in '{Stage.SceneName}' for: {description}\n{lastLines}");
            }

            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Runs frames until the task has ended, and returns its result.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, atMostSeconds: 300);
        task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _server?.Dispose();
        Directory.Delete(_scratch, recursive: true);
    }

    private static BuildSettings WithoutNews(BuildSettings settings) => settings with
    {
        Labels = settings.Labels with { Popups = "" },
        Addresses = settings.Addresses with { DynamicMessage = "" },
    };

    private void StartEngine()
    {
        _log.Clear();
        _openedLinks.Clear();
        _runtime = new Runtime(new RuntimeOptions(DataFolder) { Time = WallClock, Seed = _seed++, KeyStoreBus = KeyStoreBus });
        Engine.Hosting.Log.Written += Record;
        PeloraApp.Install(_openedLinks.Add);
    }

    private void StartApp(LaunchOptions options, Action<TestApp>? prepare)
    {
        StartEngine();
        BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")).WithLocalServer(Server.Address).Install();
        Server.Phone = new SmsInbox();
        Resources.Catalog.Scene(BlankScene, () => new Node());
        prepare?.Invoke(this);
        if (!GetsNews)
        {
            WithoutNews(BuildSettings.Current).Install();
        }

        PeloraApp.Start(options);
        Step();
        if (options.Scene is { } scene)
        {
            this.WaitForScene(scene);
        }
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (!ToleratesExceptions)
        {
            _fault ??= entry.Exception;
        }
    }

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
        {
            throw new DriverException($"The app logged {fault.GetType().Name}: {fault.Message}", fault);
        }
    }
}
