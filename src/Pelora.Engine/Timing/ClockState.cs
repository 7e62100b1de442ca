/*
 * Advance moves real and game time on by one frame, and TakeFixedSteps then turns the game time
 * gathered so far into whole fixed steps.
 */
namespace Pelora.Engine.Timing;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class ClockState(TimeProvider wall)
{
    // After a stall the game carries on where it was instead of leaping ahead.
    private const float LongestGameStep = 0.25f;

    private float _unsteppedSeconds;

    public TimeProvider Wall => wall;

    public float Scale { get; set; } = 1;

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Real += realSeconds;
        // The cap comes before the scale: a stall of 1 s at scale 2 adds 0.5 s to Game but 1 s to
        // Real.
        Delta = Math.Min(realSeconds, LongestGameStep) * Scale;
        Game += Delta;
        _unsteppedSeconds += Delta;
    }

    public int TakeFixedSteps()
    {
        var steps = (int)(_unsteppedSeconds / Clock.FixedDelta);
        // The remainder is kept for later frames: 0.05 s gives 2 steps and leaves about 0.01 s.
        _unsteppedSeconds -= steps * Clock.FixedDelta;
        return steps;
    }
}
