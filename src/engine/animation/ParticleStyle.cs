namespace Kestovan.Engine;

/// <summary>The limits of a value that is drawn at random.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);
}

/// <summary>How particles are born, move and fade. Lengths are design pixels in the emitter's space, with y up.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these sprites, in one of <see cref="Colors"/>.</summary>
    public string[] Sprites { get; init; } = [];

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once, each time the emitter is shown.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> lasts; 0 is for ever.</summary>
    public float Duration { get; init; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The rectangle around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees from the x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Scale { get; init; } = 1;

    /// <summary>The share of its scale that a particle has left at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air takes its speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far it drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Turns over as it goes, like paper.</summary>
    public bool Flutter { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.3f;
}
