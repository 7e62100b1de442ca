/*
 * Gives derived tests a runtime over a temporary folder and moves it frame by frame, so time
 * passes only when a test calls Run or RunOneLongFrame. Exceptions that reach the log are gathered
 * in Faults, which a test that expects one must empty before it ends.
 */
namespace Pelora.Tests.Engine;

/// <summary>A test's own engine with an empty scene, stepped by hand; a logged fault fails the test.</summary>
public abstract class BareStage : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pelora-");
    private readonly Runtime _runtime;

    protected BareStage()
    {
        _runtime = new Runtime(new RuntimeOptions(_folder.FullName) { Seed = 1 });
        Log.Written += entry => Faults.AddRange(entry.Exception is { } fault ? [fault] : []);
    }

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Delete(recursive: true);
        // Comes last, so the runtime and folder are cleaned up even when this fails.
        Assert.Empty(Faults);
    }

    protected static Node NewNode() => Stage.Scene.Add(new Node());

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.001f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Rounds to whole frames, as a float division may miss the exact count: 0.06 seconds are 3
    /// frames, and less than half a frame runs none.
    /// </summary>
    protected void Run(float seconds = FrameSeconds, Action? afterEachFrame = null)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            _runtime.Frame(FrameSeconds);
            afterEachFrame?.Invoke();
        }
    }

    protected void RunOneLongFrame(float seconds) => _runtime.Frame(seconds);
}
