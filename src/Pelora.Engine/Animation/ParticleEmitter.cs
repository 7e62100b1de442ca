namespace Pelora.Engine.Animation;

/// <summary>Throws out small pictures under its node, from a pool that is made once.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    // Decoration has its own draws, so how long an effect has run never changes what a game deals next.
    private readonly Random _random = new(Chance.Below(int.MaxValue));
    private readonly List<Particle> _pool = [];
    private float _secondsLeft;
    private float _owed;

    /// <summary>Starts whenever its node becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Goes on while the time scale holds the game.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => _secondsLeft > 0 || _pool.Exists(static particle => particle.IsAlive);

    public void Play()
    {
        _secondsLeft = style.Rate > 0 ? style.Duration : 0;
        _owed = 0;
        Emit(style.Burst);
    }

    /// <summary>Emits no more; what is in the air flies on.</summary>
    public void Stop() => _secondsLeft = 0;

    protected override void OnCreate()
    {
        var capacity = style.Burst + MathF.Ceiling(style.Rate * Math.Min(style.Life.Max, style.Duration));
        while (_pool.Count < capacity)
        {
            _pool.Add(new Particle(Node.Add(new Image { Active = false }), style));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _pool.ForEach(static particle => particle.Retire());
    }

    protected override void OnFrame()
    {
        var seconds = IsRealTime ? Clock.RealDelta : Clock.Delta;
        _owed += style.Rate * Math.Min(seconds, _secondsLeft);
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
        Emit((int)_owed);
        _owed %= 1;
        foreach (var particle in _pool)
        {
            if (particle.IsAlive)
            {
                particle.Fly(seconds);
            }
        }
    }

    private void Emit(int count)
    {
        for (var i = 0; i < _pool.Count && count > 0; i++)
        {
            if (!_pool[i].IsAlive)
            {
                _pool[i].Launch(_random);
                count--;
            }
        }
    }
}
