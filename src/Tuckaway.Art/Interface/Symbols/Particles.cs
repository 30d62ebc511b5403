using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>Pure white shapes without ink, which take any colour they are tinted with.</summary>
internal static class Particles
{
    private const double Radius = 49;

    public static void Sparkle(Pen pen)
    {
        pen.Glow(0, 0, 34, 34, SKColors.White, 0.7);
        pen.Twinkle(0, 0, Radius, SKColors.White);
    }

    public static void Glow(Pen pen)
    {
        pen.Glow(0, 0, Radius, Radius, SKColors.White, 0.8);
        pen.Glow(0, 0, 36, 36, SKColors.White, 1);
    }

    public static void Rays(Pen pen)
    {
        var beams = new Shape();
        foreach (var (first, second) in RayEdges())
            beams.And(Polygon(default, first, second));

        RaysGround(pen);
        using (pen.Within(beams))
            RaysLight(pen);
    }

    /// <summary>The glow at the heart of the rays, under their beams.</summary>
    public static void RaysGround(Pen pen) => pen.Glow(0, 0, 36, 36, SKColors.White, 0.6);

    /// <summary>The rays' light, whole: it shows only through their beams.</summary>
    public static void RaysLight(Pen pen)
    {
        pen.Glow(0, 0, Radius, Radius, SKColors.White, 1);
        pen.Glow(0, 0, Radius, Radius, SKColors.White, 0.7);
    }

    public static SKPath RayBeams(SKPoint centre)
    {
        using var beams = new SKPathBuilder();
        foreach (var (first, second) in RayEdges())
        {
            beams.MoveTo(centre);
            beams.LineTo(centre + first);
            beams.LineTo(centre + second);
            beams.Close();
        }

        return beams.Detach();
    }

    /// <summary>Each beam is a triangle from the centre to these two corners, beyond the edge of the light.</summary>
    private static IEnumerable<(SKPoint First, SKPoint Second)> RayEdges()
    {
        const int Count = 12;
        for (var ray = 0; ray < Count; ray++)
            yield return (Polar((ray - 0.25) / Count, Radius + 1), Polar((ray + 0.25) / Count, Radius + 1));
    }

    public static void Ring(Pen pen) => pen.Stroke(Circle(0, 0, 45), SKColors.White, 7);

    public static void Confetti(Pen pen) => pen.Patch("M-42-14Q-22-34 0-22T38-26L42 14Q22 34 0 22T-38 26Z", SKColors.White);

    /// <summary>Its largest dot leads when it is turned clockwise.</summary>
    public static void Spinner(Pen pen)
    {
        const int Dots = 9;
        for (var dot = 1; dot <= Dots; dot++)
        {
            var share = (double)dot / Dots;
            var centre = Polar(share - 0.25, 36);
            pen.Dot(centre.X, centre.Y, 4 + 7 * share, SKColors.White.Faded(0.3 + 0.7 * share));
        }
    }
}
