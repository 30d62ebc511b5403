namespace Tuckaway.Engine.Particles;

/// <summary>How particles are born, move and fade. Pairs are the bounds of a random draw; lengths are in the effect's units.</summary>
public sealed record ParticleEffect
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many of the object's units make one of the effect's.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Particles born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emitting; without it the effect emits until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles stay where they were born when the object moves on, as a trail does.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public float Radius { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>
    /// Degrees of turn after which the sprite looks the same again, 360 for none. Given it, particles are drawn upright from
    /// copies turned in steps of a few degrees, for a fraction of the cost of turning each one as it is drawn.
    /// </summary>
    public float Symmetry { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.Through((0.6f, 1), (1, 0));
}
