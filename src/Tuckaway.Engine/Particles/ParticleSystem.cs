using System.Runtime.InteropServices;

namespace Tuckaway.Engine.Particles;

/// <summary>Runs a particle effect on its object, in the world or in the UI. It does nothing until it is played.</summary>
public sealed class ParticleSystem : Visual
{
    private readonly List<Particle> particles = [];
    private float emittingFor;
    private float owed;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Starts the effect each time the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsEmitting => emittingFor > 0;

    public int Count => particles.Count;

    /// <summary>Where particles are born, in the space that their positions are given in.</summary>
    public Vector2 Origin => Effect.LeavesTrail ? Object.WorldPosition / (Object.WorldScale * Effect.Scale) : Vector2.Zero;

    /// <summary>Particles fly where they please, so the system is never culled.</summary>
    internal override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(1e6f));

    /// <summary>Starts this effect and those of the objects under it.</summary>
    public void Play() => Object.ForEachInTree<ParticleSystem>(static system => system.Begin());

    /// <summary>Ends the emission here and under this object; particles in the air live out their time.</summary>
    public void Stop() => Object.ForEachInTree<ParticleSystem>(static system => system.emittingFor = 0);

    /// <summary>Stops, and takes every particle away at once.</summary>
    public void Clear() => Object.ForEachInTree<ParticleSystem>(static system => system.Reset());

    /// <summary>Replaces the particles in the air by hand-made ones.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        particles.Clear();
        particles.AddRange(replacements);
        Invalidate();
    }

    internal override void Draw(Brush brush, in DisplayItem item)
    {
        var space = Effect.LeavesTrail ? Matrix3x2.CreateScale(Object.WorldScale) * item.View : item.ToScreen;
        var toScreen = Matrix3x2.CreateScale(Effect.Scale) * space;
        var shape = Effect.Sprite.Size / Effect.Sprite.Size.X;
        var pixelsPerUnit = item.PixelsPerUnit * Effect.Scale;

        // Turned particles are drawn pixel for pixel from copies at their size, at several times the pace of stretching one.
        var keepsItsSize = Effect.SizeOverLife.IsConstant;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            // A particle keeps its colour for life, so its copy is tinted once. Turned ones of a colour that grow or shrink share
            // the copy of the largest, so that the copies turned and sized from it are made once for all of them.
            var largest = Effect.Symmetry > 0 && !keepsItsSize ? Math.Max(particle.Size, Effect.Size.Max) : particle.Size;
            var key = RasterKey.Of(shape * largest * pixelsPerUnit) with { Tint = RasterKey.TintOf(particle.Color) };
            var image = Effect.Sprite.Near(key, brush.Scratch);
            var size = shape * particle.Size * Effect.SizeOverLife.Evaluate(life);
            var alpha = particle.Color.A * Effect.AlphaOverLife.Evaluate(life) * item.Alpha;
            if (Effect.Symmetry > 0)
            {
                // One that covers less than half a pixel would have missed the middle of every pixel, stretched.
                var pixels = size * pixelsPerUnit;
                if (brush.TurnedParticles.Find(image, particle.Rotation, Effect.Symmetry, pixels, keepsItsSize, out var growth, out var drawn) is not { } copy)
                {
                    continue;
                }

                if (copy.Image is { } copies)
                {
                    // One that grows or shrinks takes on the size of its copy, which may be a pixel off its own.
                    size = keepsItsSize ? size * growth : drawn / pixelsPerUnit;
                    var placed = Matrix3x2.CreateTranslation(particle.Position) * toScreen;
                    brush.DrawImage(copies, copy.Area, copy.Alone, Rect.Around(Vector2.Zero, size), placed, Color.White.WithAlpha(alpha), snap: 0.51f);
                    continue;
                }
            }

            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) with { Translation = particle.Position };
            brush.DrawImage(image, Rect.Around(Vector2.Zero, size), placement * toScreen, Color.White.WithAlpha(alpha), snap: 0);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Begin();
        }
    }

    protected override void OnDisabled() => Reset();

    protected override void OnFrame()
    {
        if (particles.Count > 0)
        {
            Advance(Clock.Delta);
        }

        if (IsEmitting)
        {
            owed += Effect.Rate * Math.Min(Clock.Delta, emittingFor);
            emittingFor -= Clock.Delta;
            Emit((int)owed);
            owed %= 1;
        }
    }

    private void Begin()
    {
        emittingFor = Effect.Rate > 0 ? Effect.Duration : 0;
        Emit(Effect.Burst);
    }

    private void Reset()
    {
        emittingFor = 0;
        SetParticles([]);
    }

    private void Advance(float delta)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + (Effect.Gravity * delta)) * MathF.Exp(-Effect.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Invalidate();
    }

    private void Emit(int count)
    {
        var random = App.Random;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Draw(Effect.Direction)));
            var direction = new Vector2(cos, sin);
            var scatter = Effect.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
            particles.Add(new Particle
            {
                Position = Origin + scatter + (direction * Effect.Radius),
                Velocity = direction * Draw(Effect.Speed),
                Lifetime = Draw(Effect.Lifetime),
                Size = Draw(Effect.Size),
                Rotation = Effect.Spin == default ? 0 : random.Between(0, 360),
                Spin = Draw(Effect.Spin),
                Color = Effect.Colors[random.Next(Effect.Colors.Count)],
            });
            Invalidate();
        }

        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }
}
