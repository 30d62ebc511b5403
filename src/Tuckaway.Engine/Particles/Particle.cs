namespace Tuckaway.Engine.Particles;

/// <summary>One speck of a <see cref="ParticleSystem"/>.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    public float Size { get; set; }

    /// <summary>Degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public Color Color { get; set; }
}
