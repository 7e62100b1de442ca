using Pelora.Game;
using Pelora.Game.Core.Startup;

namespace Pelora.Tests;

/// <summary>An engine with an empty stage over a data folder of its own, for testing what needs no screen.</summary>
public abstract class BareRun : IDisposable
{
    private const float FrameSeconds = 0.05f;

    private Runtime _runtime;

    protected BareRun() => _runtime = Launch();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("pelora-").FullName;

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        _runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.Type == LogType.Exception);
    }

    protected static void StartServices()
    {
        foreach (var feature in Features.All)
        {
            feature.Register(Resources.Catalog);
        }

        Stage.Scene.Add(new SceneDependencyInjector());
    }

    protected static T Service<T>() where T : class => DependencyInjector.Instance.GetDependency<T>();

    protected void Relaunch(Action? whileClosed = null)
    {
        _runtime.Dispose();
        whileClosed?.Invoke();
        _runtime = Launch();
    }

    /// <summary>Moves the clock on without waiting for the network.</summary>
    protected void Pass(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            _runtime.Frame(FrameSeconds);
        }
    }

    /// <summary>Steps frames until the task is done, holding the clock while I/O is in flight.</summary>
    protected T Finish<T>(Task<T> task)
    {
        for (var frames = 0; !task.IsCompleted; frames++)
        {
            Assert.True(frames < 1000 && Io.WaitUntilIdle(TimeSpan.FromSeconds(60)), "The task does not end.");
            _runtime.Frame(FrameSeconds);
        }

        return task.GetAwaiter().GetResult();
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    private Runtime Launch()
    {
        var runtime = new Runtime(new RuntimeOptions(Folder) { Seed = 1 });
        Log.Written += Logged.Add;
        return runtime;
    }
}
