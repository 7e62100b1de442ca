namespace Pelora.Engine.Animation;

/// <summary>How an emitter's particles look and move; each draws its own value from every range.</summary>
public sealed record ParticleStyle(IReadOnlyList<Sprite> Pictures)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box around the emitter in which they appear.</summary>
    public Vec2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>The fastest turning either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How many times a second they flip over, as falling paper does.</summary>
    public float Flutter { get; init; }

    /// <summary>Downward pull, in canvas units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How strongly the air slows them; they end up falling at <see cref="Gravity"/> over this.</summary>
    public float Drag { get; init; }
}
