namespace Pelora.Engine.Animation;

/// <summary>
/// A change over time, made by one of the <see cref="Tweens"/> extensions. It runs by itself from this frame on, whether
/// or not its node is active, and ends with the node.
/// </summary>
public abstract class Tween
{
    /// <summary>The pass count of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    // Frame times are floats, so a tween of a whole number of frames would otherwise often run one over.
    private const double Tolerance = 1e-5;
    private const double NotBegun = -1;

    private float _delay;
    private int _passes = 1;
    private bool _isYoyo;
    private bool _isRealTime;
    private Action? _completed;
    private double _elapsed;
    private double _position = NotBegun;
    private int _pass;

    private protected Tween(Node owner)
    {
        Owner = owner;
        RunState.Of<TweenRunner>().Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Seconds from the start to the end, with the delay and all passes.</summary>
    public double TotalDuration => _delay + (double)PassDuration * _passes;

    internal Node Owner { get; }

    private protected abstract float PassDuration { get; }

    /// <summary>Waits once before the first pass; the starting value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays that many passes, each from the start or, with <paramref name="yoyo"/>, every second one backwards.</summary>
    public Tween Loop(int passes = Forever, bool yoyo = false)
    {
        (_passes, _isYoyo) = (Math.Max(passes, 1), yoyo);
        return this;
    }

    /// <summary>Goes on while the time scale holds the game.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Calls the action when the last pass is over, but not if the tween is killed or its node destroyed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance()
    {
        _elapsed += _isRealTime ? Clock.RealDelta : Clock.Delta;
        if (_elapsed > 0 || TotalDuration == 0)
        {
            Seek(_elapsed);
        }

        IsRunning &= _position < TotalDuration;
    }

    /// <summary>Shows the state at a time counted from the start; an earlier time than before winds it back.</summary>
    internal void Seek(double time)
    {
        var position = time >= TotalDuration - Tolerance ? TotalDuration
            : time < _delay - Tolerance ? NotBegun
            : Math.Max(time, _delay);
        if (position == _position || !IsRunning || !Owner.IsAlive)
        {
            return;
        }

        _position = position;
        ShowPasses(position - _delay);
        if (position == TotalDuration && IsRunning)
        {
            Log.Guard(_completed);
        }
    }

    /// <summary>Shows one pass at a time within it; a negative time is before its start.</summary>
    private protected abstract void Show(double time);

    private void ShowPasses(double time)
    {
        var pass = PassDuration > 0 ? (int)Math.Clamp(time / PassDuration, 0, _passes - 1) : 0;
        for (; _pass < pass; _pass++)
        {
            // The end of each pass is visited, so a long frame skips none of a sequence's calls.
            Show(IsBackwards(_pass) ? NotBegun : PassDuration);
            if (!_isYoyo)
            {
                Show(NotBegun);
            }
        }

        _pass = pass;
        var within = time - (double)pass * PassDuration;
        Show(IsBackwards(pass) ? PassDuration - within : within);
    }

    private bool IsBackwards(int pass) => _isYoyo && pass % 2 == 1;
}
