using Pelora.Game;
using Pelora.Game.Core.Startup;

namespace Pelora.Tests;

/// <summary>A test's own engine and data folder with an empty scene, stepped by hand; a logged fault fails the test.</summary>
public abstract class BareStage : IDisposable
{
    private const float FrameSeconds = 0.02f;
    private const int MostFrames = 3000;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("pelora-");
    private Runtime _runtime;
    private TestServer? _server;

    protected BareStage()
    {
        Folder = _scratch.CreateSubdirectory("data").FullName;
        _runtime = Launch();
    }

    protected string Folder { get; }

    /// <summary>Started when first asked for; the engine knows nothing of it until a test hands over its address.</summary>
    protected TestServer Server => _server ??= new TestServer(Path.Combine(_scratch.FullName, "server"), TimeProvider.System);

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>The exceptions logged so far; a test that expects one takes it out.</summary>
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        _runtime.Dispose();
        _server?.Dispose();
        _scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void StartServices()
    {
        PeloraApp.RegisterFeatures();
        Stage.Scene.Add(new SceneDependencyInjector());
    }

    protected static T Service<T>() where T : class => DependencyInjector.Instance.GetDependency<T>();

    protected static Node NewNode() => Stage.Scene.Add(new Node());

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.001f, $"Expected {expected} but found {actual}.");

    protected void Relaunch(Action? whileClosed = null)
    {
        _runtime.Dispose();
        whileClosed?.Invoke();
        _runtime = Launch();
    }

    /// <summary>Moves the clock on without waiting for the network.</summary>
    protected void Run(float seconds = FrameSeconds, Action? afterEachFrame = null)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            _runtime.Frame(FrameSeconds);
            afterEachFrame?.Invoke();
        }
    }

    protected void RunOneLongFrame(float seconds) => _runtime.Frame(seconds);

    /// <summary>Steps frames until the task is done, holding the clock while I/O is in flight.</summary>
    protected T Finish<T>(Task<T> task)
    {
        for (var frames = 0; !task.IsCompleted; frames++)
        {
            Assert.True(frames < MostFrames && Io.WaitUntilIdle(TimeSpan.FromSeconds(60)), "The task does not end.");
            Run();
        }

        return task.GetAwaiter().GetResult();
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    private Runtime Launch()
    {
        var runtime = new Runtime(new RuntimeOptions(Folder) { Seed = 1 });
        Log.Written += Logged.Add;
        Log.Written += entry => Faults.AddRange(entry.Exception is { } fault ? [fault] : []);
        return runtime;
    }
}
