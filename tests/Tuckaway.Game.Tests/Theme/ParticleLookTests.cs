/*
 * Checks that a particle effect's declared symmetry angle fits its icon. Each case paints the icon
 * upright and turned by that angle, then compares the two bitmaps pixel by pixel through their
 * alpha.
 */
using SkiaSharp;
using Tuckaway.Art.Interface;
using Tuckaway.Templates.Level;
using Tuckaway.Templates.Theme;

namespace Tuckaway.Game.Tests.Theme;

public sealed class ParticleLookTests
{
    private const int Side = 200;

    public static TheoryData<string, ParticleEffect, Icon> Turning => new()
    {
        { "confetti", Effects.Confetti, Icon.Confetti },
        { "sparkles", Effects.SparkleBurst, Icon.Sparkle },
        { "flight trail", LevelEffects.FlightTrail, Icon.Sparkle },
    };

    // Spinning particles are drawn from copies turned by less than their symmetry, so a wrong one would show as a jump.
    [Theory]
    [MemberData(nameof(Turning))]
    public void A_spinning_particle_looks_the_same_turned_by_its_symmetry(string name, ParticleEffect effect, Icon icon)
    {
        Assert.Same(Sprites.Of(icon), effect.Sprite);
        // At 0 or 360 degrees the two paintings would match whatever the icon's shape.
        Assert.InRange(effect.Symmetry, 1, 359);

        using var upright = Paint(icon, 0);
        using var turned = Paint(icon, effect.Symmetry);

        var (differing, shown) = (0, 0);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (a, b) = (upright.GetPixel(x, y).Alpha, turned.GetPixel(x, y).Alpha);
                // Alpha runs from 0 to 255, so small differences along smoothed edges do not
                // count.
                differing += Math.Abs(a - b) > 96 ? 1 : 0;
                shown += a > 96 ? 1 : 0;
            }
        }

        // Under a fiftieth may differ: with 10000 shown pixels, 199 pass and 200 fail. Below 50
        // shown the limit is 0, so an empty painting fails too.
        Assert.True(differing < shown / 50, $"The {name} differ in {differing} of {shown} pixels.");
    }

    private static SKBitmap Paint(Icon icon, float degrees)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Set before the scale, so the pivot is the bitmap's centre in pixels.
        canvas.RotateDegrees(degrees, Side / 2f, Side / 2f);
        canvas.Scale(Side / Icons.Size);
        Icons.Draw(canvas, icon);
        return bitmap;
    }
}
