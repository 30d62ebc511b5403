namespace Tuckaway.Game.Gameplay.UI.Flight;

/// <summary>Fires a ring of particles from the particle system on its own object.</summary>
public sealed class InvokeCircleParticlesEmmiter : Component
{
    private Particle[] buffer = [];

    public int ParticleCount { get; init; } = 20;

    /// <summary>How far the ring spreads, in the effect's units.</summary>
    public float EmissionRadius { get; init; } = 50;

    public float ParticleSpeed { get; init; } = 4;

    /// <summary>Set it to have the ring fire once, in the next frame.</summary>
    public bool Emit { get; set; }

    public ParticleSystem Particles { get; private set; } = null!;

    public void EmitParticles()
    {
        var random = App.Random;
        var origin = Particles.Origin;
        for (var i = 0; i < buffer.Length; i++)
        {
            var angle = (360f / ParticleCount * i) + random.Next(-2, 2);
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
            buffer[i] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(cos, sin) * ParticleSpeed * random.Between(0.85f, 1.15f),
                Lifetime = EmissionRadius / ParticleSpeed,
                Color = Color.White,
                Rotation = angle,
                Size = random.NextSingle() switch { < 0.2f => 0.3f, < 0.4f => 0.5f, _ => 0.8f },
            };
        }

        Particles.SetParticles(buffer);
    }

    protected override void OnCreated()
    {
        Particles = Object.Get<ParticleSystem>() ?? throw new InvalidOperationException($"{Object} has no particle system.");
        Particles.Clear();
        buffer = new Particle[ParticleCount];
    }

    protected override void OnFrame()
    {
        if (Emit)
        {
            Emit = false;
            EmitParticles();
        }
    }
}
