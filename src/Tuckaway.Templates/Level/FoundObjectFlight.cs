/*
 * Builds the layer for the flight of found objects: a hidden template of the flying item and an
 * empty node to hold the ones in the air, both given to HiddenObjectsAnimationHandler.
 */
namespace Tuckaway.Templates.Level;

/// <summary>The layer of the HUD in which found objects fly to their cells.</summary>
public static class FoundObjectFlight
{
    private const float GlowSize = 340;

    public static SceneObject Create() =>
        Node("Flight", FlyingCopy(out var template).Hidden(), Node("In the air").Filling().As(out var air))
            .Filling()
            .With(new HiddenObjectsAnimationHandler { ContentTransform = air, AnimatedItemTemplate = template });

    /// <summary>
    /// The picture comes last, to lie over trail, glow and ring. It has no sprite and no size here,
    /// as those depend on the object found. The sideways curve has its first point at 0.15 while
    /// the upward one eases out, so the rise leads the travel across.
    /// </summary>
    private static SceneObject FlyingCopy(out HiddenObjectAnimatedItem item) =>
        Node("Found object",
                Particles(LevelEffects.FlightTrail, out var trail),
                Picture(LevelEffects.FlightGlow, GlowSize, out var glow),
                Particles(LevelEffects.FindRing, out _)
                    .With(
                        new InvokeCircleParticlesEmmiter { ParticleCount = 14, EmissionRadius = 6.5f, ParticleSpeed = 10 },
                        out var ring),
                Picture(sprite: null, size: 0, out var image))
            .As(out var root)
            .With(
                new HiddenObjectAnimatedItem
                {
                    RectTransform = root,
                    InvokeParticles = ring,
                    FollowParticles = trail,
                    Image = image,
                    Glow = glow,

                    // Objects are small in the picture, so they are held up large before they dive.
                    IncreaseSizePercent = 1.6f,
                    CorrectionSizePercent = 0,
                    FlyXAnimationCurve = Curve.Through((0.15f, 0), (1, 1)),
                    FlyYUpAnimationCurve = Curve.EaseOut,
                    FlyYDownAnimationCurve = new Curve(new CurveKey(0, 0, 1.4f), new CurveKey(1, 1)),
                },
                out item);
}
