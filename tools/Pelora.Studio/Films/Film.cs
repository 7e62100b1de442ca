using Pelora.Game.Kit.Dolls;

namespace Pelora.Studio.Films;

/// <summary>
/// A camera and a microphone on a driven app. While it rolls, every frame that the app runs is filmed, with all that the
/// app plays. A public static method that takes one is a take of <c>./run films</c>.
/// </summary>
public sealed class Film : IDisposable
{
    private const float FrameSeconds = 1f / Recorder.FramesPerSecond;
    private const float Rounding = 0.0001f;
    private const float BreathSeconds = 0.25f;

    private readonly Recorder _recorder = new();
    private readonly float[] _sound = new float[Mixer.SampleRate / Recorder.FramesPerSecond * Mixer.Channels];
    private TestApp? _app;
    private float _sinceFrame;
    private bool _isRolling;

    public TestApp App => _app ?? throw new InvalidOperationException("A film begins with Open or Launch.");

    /// <summary>Starts on an empty scene with a picture behind it, and rolls. Add the cast to the node that is returned.</summary>
    public Node Open(string backdrop)
    {
        Watch(TestApp.Empty());
        var set = App.Show(new Node("Set").With(new Image(backdrop)));
        Roll();
        return set;
    }

    /// <summary>Starts the real game with the camera off, so that it can be played up to where the film begins.</summary>
    public TestApp Launch(string? scene = null, Action<TestApp>? prepare = null, int seed = 1) =>
        TestApp.Launch(scene, seed: seed, prepare: app =>
        {
            Watch(app);
            prepare?.Invoke(app);
        });

    /// <summary>Takes a game's corner buttons out of the picture, where a child would try to tap them.</summary>
    public void HideButtons() => Array.ForEach(["Home", "Sound", "Menu"], name => Stage.Find(name)?.Active = false);

    public void Roll() => _isRolling = true;

    /// <summary>Leaves out what happens until the next <see cref="Roll"/>.</summary>
    public void Cut() => _isRolling = false;

    public void Run(float seconds) => App.Wait(seconds);

    /// <summary>Loops a tune of the shared music from now on.</summary>
    public void Music(string tune) => Stage.Scene.Add(new AudioSource { Loop = true }).Play(AudioClip.Load($"Shared/Music/{tune}"));

    /// <summary>Runs for as long as a line of the voice table takes; a doll that is given says it.</summary>
    public void Say(string voiceId, Doll? doll = null) => Run(StartSaying(voiceId, doll) + BreathSeconds);

    /// <summary>Starts a line and returns its length, so that things can happen while it is said.</summary>
    public float StartSaying(string voiceId, Doll? doll = null)
    {
        var line = voiceId.StartsWith("content/", StringComparison.Ordinal)
            ? AudioClip.FromFile(voiceId + ".ogg")
            : AudioClip.Load(voiceId);
        (doll?.Voice ?? Stage.Scene.Add(new AudioSource())).Play(line);
        return line.Length;
    }

    /// <summary>Ends the film and writes it, at a path from the root of the repository.</summary>
    public void Save(string file)
    {
        Cut();
        _recorder.Save(file);
        Console.WriteLine(FormattableString.Invariant($"{file}: {_recorder.Seconds:F1} s, {new FileInfo(file).Length / 1024} KB"));
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _app?.Dispose();
    }

    private void Watch(TestApp app)
    {
        _app = app;
        RunState.Set(new Mixer());
        app.Stepped += Capture;
    }

    private void Capture(float seconds)
    {
        for (_sinceFrame += seconds; _sinceFrame >= FrameSeconds - Rounding; _sinceFrame -= FrameSeconds)
        {
            // Sound is drawn off during a cut as well, or it would fall behind the picture.
            RunState.Get<Mixer>().Mix(_sound);
            if (_isRolling)
            {
                _recorder.Add(_sound);
            }
        }
    }
}
