/*
 * Holds two base effects, each built once and shared; a caller that needs other numbers copies one
 * using a with expression, as the win screen does.
 */
namespace Tuckaway.Templates.Theme;

/// <summary>Particle effects, in the units of the interface.</summary>
public static class Effects
{
    /// <summary>
    /// A sparkle starts at 0.4 of its size, is full after a quarter of its life and shrinks to 0.2.
    /// </summary>
    public static ParticleEffect SparkleBurst { get; } = new()
    {
        Sprite = Sprites.Of(Icon.Sparkle),
        Burst = 18,
        Radius = 30,
        Speed = (350, 800),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        Size = (36, 76),
        Spin = (-120, 120),
        Symmetry = 90,
        Colors = [Colors.White, Colors.Butter, Colors.Gold],
        SizeOverLife = Curve.Through((0, 0.4f), (0.25f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Fans out 35 degrees to either side of straight up. Pieces stay opaque for 80% of their life:
    /// one that lives 2 seconds starts to fade at 1.6.
    /// </summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Sprite = Sprites.Of(Icon.Confetti),
        Burst = 45,
        Direction = (55, 125),
        Speed = (1200, 3000),
        Gravity = new Vector2(0, -1100),
        Drag = 2,
        Lifetime = (2, 3.2f),
        Size = (34, 54),
        Spin = (-420, 420),
        Symmetry = 180,
        Colors = [Colors.Red, Colors.Gold, Colors.Teal, Colors.Blue, Colors.Rose, Colors.Green, Colors.White],
        AlphaOverLife = Curve.Through((0.8f, 1), (1, 0)),
    };
}
