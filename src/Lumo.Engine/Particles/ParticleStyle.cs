namespace Lumo.Engine;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Range(Min, Max);
}

/// <summary>How a <see cref="ParticleSystem"/> emits and how its particles live. Lengths are in its object's space.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How long one play emits; ignored while it <see cref="Loops"/>.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Particles emitted at once when a play starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that pass unseen when a play starts, so that snow is already falling.</summary>
    public float Prewarm { get; init; }
    public int MaxParticles { get; init; } = 400;

    /// <summary>The box around the object in which particles appear.</summary>
    public Vector2 Area { get; init; }
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 20;

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndSize { get; init; } = 1;
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Particles stay where they were emitted when the object moves on.</summary>
    public bool LeavesTrail { get; init; }
}
