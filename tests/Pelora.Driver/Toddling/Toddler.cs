using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Preferences;
using Pelora.Game.Core.SceneLoading;

namespace Pelora.Driver.Toddling;

/// <summary>
/// A small child at the screen, with a parent who drops by and a network that comes and goes. The seed decides all that
/// happens; after every input the <see cref="Invariants"/> are checked.
/// </summary>
public sealed class Toddler
{
    private const int TrailLength = 30;

    private readonly TestApp _app;
    private readonly Random _chance;
    private readonly Hands _hands;
    private readonly Weather _weather;
    private readonly Func<string>[] _moves;
    private readonly Queue<string> _trail = [];

    /// <param name="mayLag">Lets replies be late, which finds more, but makes a run depend on the machine's timing.</param>
    public Toddler(TestApp app, int seed, bool mayLag = false)
    {
        _app = app;
        _chance = new Random(seed);
        _hands = new Hands(app, _chance);
        _weather = new Weather(app, _chance, mayLag);
        (int Share, Func<string> Move)[] habits =
        [
            (400, _hands.Tap), (40, _hands.TapAnywhere), (40, _hands.Hammer), (60, _hands.Slap), (130, _hands.Drag),
            (70, _hands.RestOrLift), (10, _hands.TurnWheel), (20, _hands.Type), (_chance.Pick([0, 1, 4, 30]), _hands.PressBack),
            (130, Wait), (70, GetHelp), (6, JumpClock), (8, _weather.Change), (3, Relaunch), (1, Look),
        ];
        _moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Share))];
    }

    /// <summary>How many inputs each scene, and each popup in it, has had.</summary>
    public Dictionary<string, int> InputsByScreen { get; } = [];

    /// <summary>The last few inputs, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    /// <summary>Makes so many inputs, lets go of the screen, and then has to get back to a living village by taps.</summary>
    /// <exception cref="DriverException">Something has gone wrong.</exception>
    public void Play(int inputs)
    {
        for (var input = 0; input < inputs; input++)
        {
            var cover = PopupManager.Popups.LastOrDefault()?.Node ?? Stage.Find("ResultPage");
            var screen = $"{Stage.SceneName} {cover?.Name}".Replace("(Clone)", "").Trim();
            InputsByScreen[screen] = InputsByScreen.GetValueOrDefault(screen) + 1;
            Note(_chance.Pick(_moves)());
            RelaunchIfQuit();
            Invariants.Check();
        }

        _hands.LetGo();
        RelaunchIfQuit();
        _weather.StopLagging();
        _app.FindWayHome(step => Note($"going home: {step}"));
    }

    /// <summary>Mostly leaves the village for some other scene, since a child left alone spends most of its taps there.</summary>
    public void MoveOn()
    {
        // The task area has many more screens than any game.
        var scenes = Enum.GetValues<SceneNameEnum>().Where(scene => Resources.HasScene(scene.ToString())).ToList();
        var scene = _chance.Next(3) == 0 ? SceneNameEnum.Zenthorn : _chance.Pick(scenes);
        if (_chance.Next(5) > 0)
        {
            Note($"on to {scene}");
            Stage.Require<LoadScene>().SceneLoadWithBar(scene);
        }
    }

    private void Note(string what)
    {
        _trail.Enqueue($"{Clock.Real,8:0.00} {what}");
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    private string Wait()
    {
        var seconds = _chance.Pick([0.1f, 0.2f, 0.4f, 0.5f, 1, 1, 2, 3, 6, 12]);
        _app.Idle(seconds);
        return $"wait {seconds} s";
    }

    private static string Look()
    {
        Renderer.CapturePng(new Viewport(160, 90));
        return "the screen is drawn";
    }

    // A parent answers the gate, or fills in a form as it is meant to be.
    private string GetHelp()
    {
        if (_app.TryPassGate())
        {
            return "a parent answers the gate";
        }

        var fields = Stage.FindAll<TextField>().Where(_app.CanReach).ToList();
        foreach (var field in fields.Where(_app.CanReach))
        {
            _hands.Fill(field, field.IsNumeric ? ParentDriving.PhoneNumber : "سارا");
        }

        return fields.Count > 0 ? "a parent fills in the form" : _hands.Tap();
    }

    private string JumpClock()
    {
        var jump = TimeSpan.FromMinutes(_chance.Pick([1, 16, 61, 25 * 60, 8 * 24 * 60, 200 * 24 * 60]));
        switch (_chance.Next(3))
        {
            case 0:
                _app.Step((float)jump.TotalSeconds);
                return $"the machine sleeps for {jump}";
            case 1:
                _app.WallClock.Advance(-jump);
                return $"the clock goes back by {jump}";
            default:
                _app.WallClock.Advance(jump);
                return $"the clock goes on by {jump}";
        }
    }

    private string Relaunch()
    {
        _weather.StopLagging();

        // A play-time limit may turn a launch away from the scene that was asked for.
        var isFree = !SettingPlayerPref.IsDayLimitActive && !SettingPlayerPref.IsContinuousLimitActive;
        var scene = isFree && _chance.Next(2) == 0 ? _chance.Pick(Playtime.Scenes()) : null;
        _app.Relaunch(scene, TimeSpan.FromHours(_chance.Pick([0, 1, 30])));
        _hands.Forget();
        return $"relaunch {scene}";
    }

    private void RelaunchIfQuit()
    {
        if (_app.HasQuit)
        {
            Note(Relaunch());
        }
    }
}
