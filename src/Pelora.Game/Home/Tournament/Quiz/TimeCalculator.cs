/*
 * Runs a question's countdown. OnFrame turns frame time into ticks, and Advance moves the count
 * and the hand by them, raising the alert near the end. When the count reaches timeOfQuestion,
 * TournamentManagment is told once; setting CanCalculate to false halts the count before that.
 */
namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>A question's clock, whose hand goes round once in twenty seconds whatever its length in clock units.</summary>
public sealed class TimeCalculator : Component
{
    private const float TicksInATurn = 60;
    private const float TicksASecond = 3;
    private const float DegreesATick = 360 / TicksInATurn;
    private const float AlertScale = 1.2f;
    private const float PulseSeconds = 1;

    public required float timeOfQuestion;
    public required Node pointerTransform;
    public required Node clockTransform;
    public float elapsedTime;

    /// <summary>The clock units that are left when the alert fires.</summary>
    public required float dieZone;
    public required AudioSource audioSource;

    private Vec2 _clockOriginScale;
    private bool _scaleChanged;
    private bool _timeIsFinish;

    public bool CanCalculate { get; set; } = true;

    public float _timeOfEachPart => timeOfQuestion / 12;

    /// <summary>
    /// Clock units in one tick: 60 units give 1 and 120 would give 2, so 60 ticks at 3 a second
    /// fill either in 20 seconds.
    /// </summary>
    private float _pointerAngle => timeOfQuestion / TicksInATurn;

    /// <summary>
    /// Taken before a pulse can change the scale, as Alert returns to it.
    /// </summary>
    protected override void OnCreate() => _clockOriginScale = clockTransform.Scale;

    protected override void OnFrame()
    {
        if (elapsedTime < timeOfQuestion && CanCalculate)
        {
            Advance(Clock.Delta * TicksASecond);
        }

        // Tested after Advance, so the frame that fills the clock also reports it; the flag keeps
        // later frames from reporting again.
        if (elapsedTime >= timeOfQuestion && !_timeIsFinish)
        {
            _timeIsFinish = true;
            TournamentManagment.Current.OnTimeFinish();
        }
    }

    private void Advance(float ticks)
    {
        elapsedTime += _pointerAngle * ticks;
        pointerTransform.Rotation -= DegreesATick * ticks;
        if (!_scaleChanged && timeOfQuestion - elapsedTime <= dieZone)
        {
            Alert();
        }
    }

    private void Alert()
    {
        _scaleChanged = true;
        audioSource.Play();
        AudioManagment.audioManagment.PlaytimeAlertAudioClip();
        clockTransform.ScaleTo(AlertScale, PulseSeconds, Ease.OutBack)
            .Then(() => clockTransform.ScaleTo(_clockOriginScale, PulseSeconds, Ease.OutBack));
    }
}
