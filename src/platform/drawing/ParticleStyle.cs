namespace SixSeats.Platform;

/// <summary>How the particles of a system look and fly. A spread is the most by which a particle differs, either way.</summary>
public sealed record ParticleStyle(string Picture, float Lifetime)
{
    /// <summary>Particles a second, for as long as the system plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once when it is played.</summary>
    public int Burst { get; init; }

    public Vector2 PlaceSpread { get; init; }

    public Vector2 Velocity { get; init; }

    public Vector2 VelocitySpread { get; init; }

    public float Gravity { get; init; }

    /// <summary>Degrees a second.</summary>
    public float SpinSpread { get; init; }

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public bool InRealTime { get; init; }
}
