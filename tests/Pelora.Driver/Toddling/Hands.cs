namespace Pelora.Driver.Toddling;

/// <summary>What small hands do to a screen. Each move returns a line that says what it was.</summary>
internal sealed class Hands(TestApp app, Random chance)
{
    // Fingers 0 and 1 tap and drag; the others lie on the screen meanwhile.
    private const int FirstRestingFinger = 2;

    private static readonly string[] WaysOut = ["Home", "GoHome", "Menu", "Back", "Close", "Exit", "Quit"];

    private static readonly string[] Scribbles =
        ["0", "9", "۵", "123456", ParentDriving.PhoneNumber, " ", "گل", "a\"\\<", "🐑", "\u200c", "\n", new('ب', 300)];

    private readonly Dictionary<int, Vec2> _resting = [];

    // Some children stay long enough to finish a game, and some press every way out.
    private readonly double _restlessness = chance.Pick([0.01, 0.05, 0.2, 1]);

    private static InputQueue Input => InputQueue.Current;

    public string Tap()
    {
        var point = Aim();
        var what = Describe(point);
        app.TapAt(point);
        return $"tap {what}";
    }

    public string TapAnywhere()
    {
        var point = chance.PointIn(Screen.Bounds.Grown(20));
        var what = Describe(point);
        app.TapAt(point);
        return $"tap {what}";
    }

    /// <summary>Several taps on one spot, with or without frames between them.</summary>
    public string Hammer()
    {
        var (point, taps, pause) = (Aim(), chance.Next(2, 5), chance.Pick([0, 0.02f, 0.15f]));
        var what = Describe(point);
        for (var tap = 0; tap < taps; tap++)
        {
            Input.PointerDown(0, point);
            Input.PointerUp(0, point);
            app.Idle(pause);
        }

        app.Step();
        return $"tap {taps} times, {pause} s apart, {what}";
    }

    /// <summary>Two fingers come down on two things, and lift together or a frame apart.</summary>
    public string Slap()
    {
        var (one, other) = (Aim(), Aim());
        var what = $"{Describe(one)} and {Describe(other)}";
        Input.PointerDown(0, one);
        app.PressAt(other, 1);
        Input.PointerUp(0, one);
        app.Idle(chance.Pick([0, TestApp.FrameSeconds]));
        app.ReleaseAt(other, 1);
        return $"slap {what}";
    }

    public string Drag()
    {
        var (from, to, frames) = (Aim(), Destination(), chance.Next(1, 6));
        var what = Describe(from);
        app.PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            app.MoveTo(Vec2.Lerp(from, to, (float)frame / frames));
        }

        app.Idle(chance.Pick([0, 0.1f, 0.5f]));
        app.ReleaseAt(to);
        return $"drag {what} to {to}";
    }

    /// <summary>Puts down, slides or lifts a finger that stays on the screen through whatever else happens.</summary>
    public string RestOrLift()
    {
        var finger = FirstRestingFinger + chance.Next(2);
        if (!_resting.TryGetValue(finger, out var point))
        {
            var what = Describe(_resting[finger] = Aim());
            app.PressAt(_resting[finger], finger);
            return $"finger {finger} rests on {what}";
        }

        if (chance.Next(3) == 0)
        {
            app.MoveTo(_resting[finger] = Destination(), finger);
            return $"finger {finger} slides to {_resting[finger]}";
        }

        _resting.Remove(finger);
        app.ReleaseAt(point, finger);
        return $"finger {finger} lifts";
    }

    public string TurnWheel()
    {
        var point = Aim();
        app.TurnWheel(point, (chance.Next(-3, 4), chance.Next(-20, 21)));
        return $"turn the wheel at {point}";
    }

    public string Type()
    {
        var (text, key) = (chance.Pick(Scribbles), chance.Pick(Enum.GetValues<EditKey>()));
        Input.Type(text);
        app.Press(key);
        return $"type {text.Length} characters and {key}";
    }

    public string PressBack()
    {
        var presses = chance.Pick([1, 1, 1, 2, 3]);
        for (var press = 0; press < presses; press++)
        {
            Input.Back();
        }

        app.Step();
        return $"back key, {presses} times";
    }

    /// <summary>Replaces what a field holds.</summary>
    public void Fill(TextField field, string text)
    {
        app.Tap(field);
        Input.Press(EditKey.End);
        foreach (var _ in field.Text)
        {
            Input.Press(EditKey.Backspace);
        }

        Input.Type(text);
        app.Step();
    }

    public void LetGo()
    {
        foreach (var (finger, point) in _resting)
        {
            app.ReleaseAt(point, finger);
        }

        Forget();
    }

    public void Forget() => _resting.Clear();

    private static string Describe(Vec2 point) => $"'{Touches.TopmostAt(point)?.Node}' at {point}";

    private static bool IsInView(Node node) => node.GlobalRect.Overlaps(Rect.Around(Camera.Centre, Screen.Size));

    /// <summary>A point on something that takes a press, if there is such a thing.</summary>
    private Vec2 Aim()
    {
        var things = Stage.FindAll<Touchable>().Where(thing => thing.IsRunning && IsInView(thing.Node)).ToArray();
        chance.Shuffle(things);
        foreach (var thing in things.Where(thing => !WaysOut.Contains(thing.Node.Name) || chance.NextDouble() < _restlessness))
        {
            var point = Camera.ToScreen(chance.PointIn(thing.Node.GlobalRect));
            if (Touches.TopmostAt(point) == thing)
            {
                return point;
            }
        }

        return chance.PointIn(Screen.Bounds);
    }

    /// <summary>Mostly the middle of something, so that pieces land in their places; else anywhere, even off screen.</summary>
    private Vec2 Destination()
    {
        var places = Stage.FindAll<Node>().Where(node => node.Components.Count > 0 && IsInView(node)).ToList();
        return places.Count > 0 && chance.Next(3) > 0
            ? Camera.ToScreen(chance.Pick(places).GlobalPosition)
            : chance.PointIn(Screen.Bounds.Grown(200));
    }
}
