/*
 * Extends Pen with water and what rests on it. Sea fills a rectangle with bands and ripples in the
 * caller's coordinates; the boat, whale and rock each open their own scope with the waterline near
 * y = 0 and finish with a white line of foam over the lower edge. Sea must be painted first, as it
 * would cover them.
 */
namespace Tuckaway.Art.Interface.Scenery;

/// <summary>The sea and what is on it, placed by the waterline.</summary>
internal static class Seascape
{
    /// <summary>Water that is pale at the horizon and deepens in bands toward the viewer.</summary>
    public static void Sea(this Pen pen, SKRect area, SKColor far, SKColor near)
    {
        const int Bands = 6;
        const int AreaPerRipple = 4200;
        pen.Patch(Rect(area.Left, area.Top, area.Width, area.Height / Bands), far);
        for (var band = 1; band < Bands; band++)
        {
            // The power of 1.5 crowds bands toward the horizon: in a sea 440 high they start about
            // 30, 85, 156, 239 and 335 down.
            var top = area.Top + area.Height * Math.Pow((double)band / Bands, 1.5);
            // A band is a third of the height deep, more than the widest step between tops, about
            // 0.22, so no gap opens before the next band covers it.
            var bottom = Math.Min(area.Bottom, top + area.Height / 3);
            var (wavelength, swell) = (50 + band * 18, 2 + band * 2);
            var shape = new Shape().MoveTo(area.Left, bottom).LineTo(area.Left, top);
            // Whole waves are added until the right edge is reached, so the last one may run past
            // it.
            for (var x = area.Left; x < area.Right; x += wavelength)
                shape.QuadTo(x + wavelength / 2.0, top + swell, x + wavelength, top);
            // The share rises from 1/5 to 5/5, which gives the nearest band exactly the near
            // colour.
            pen.Patch(shape.LineTo(area.Right, bottom).Close(), far.Mix(near, band / (Bands - 1.0)));
        }

        for (var ripple = 0; ripple < area.Width * area.Height / AreaPerRipple; ripple++)
        {
            // One value sets both position and size, so ripples grow from a scale of about 0.63
            // near the horizon to 1.3 at the bottom.
            var nearness = pen.Dice.Between(0.04, 1);
            using (pen.At(pen.Dice.Between(area.Left, area.Right), area.Top + area.Height * nearness, 0.6 + 0.7 * nearness))
                pen.Stroke("M-12 0Q-6 5 0 0Q6 5 12 0", White.Faded(0.55));
        }
    }

    public static void Sailboat(this Pen pen, double x, double y, double scale, SKColor hull, SKColor stripe, bool flip = false)
    {
        using var place = pen.At(x, y, scale, flip: flip);
        pen.Shade(Oval(2, 5, 48, 7), 0.14);
        pen.Ink("M2-16V-124");
        pen.Solid("M2-125L-18-119L2-113Z", hull);
        using (pen.InsidePlump("M-3-108Q-36-76-46-28H-3Z", White))
            pen.Patch("M-50-46H0V-58H-50ZM-50-68H0V-76H-50Z", stripe);
        pen.Plump("M8-100Q36-70 44-28Q24-34 8-28Z", Cream);
        // The hull's top lies above the mast's foot at -16, so painting it after the mast and
        // sails hides where they meet.
        using (pen.InsidePlump("M-50-19Q0-15 56-23Q48-4 34 2H-36Q-47-4-50-19Z", hull, depth: 5))
            pen.Stroke("M-50-12Q0-8 56-16", White, 3);
        pen.Stroke("M-52 3Q-42 7-32 3T-10 3T12 3T34 3T54 3", White, 3.4);
    }

    public static void Whale(this Pen pen, double x, double y, double scale)
    {
        const string Body = "M-72 0C-82-62-8-74 22-34C34-18 52-14 58-38C44-42 40-54 42-62Q58-62 66-50Q76-60 92-56" +
            "C90-44 82-38 72-36C72-18 66-6 58 0Q0 8-72 0Z";
        using var place = pen.At(x, y, scale);
        pen.Tube("M-30-58Q-30-96-52-84M-30-58Q-30-102-6-88", 5, Sky.Lit());
        pen.Dot(-60, -74, 3.5, White);
        pen.Dot(2, -78, 3.5, White);
        using (pen.InsidePlump(Body, Blue))
        {
            pen.Solid("M-80-20Q-48-6-24-16Q-12-8-10 8H-80Z", Sky.Lit());
            pen.Dot(-36, -31, 3.6, Ink);
            pen.Dot(-24, -25, 4.5, Rose);
        }

        pen.Stroke("M-80 1Q-68 8-56 3T-32 4T-8 5T16 4T40 3T66 0", White, 4.5);
    }

    public static void Rock(this Pen pen, double x, double y, double scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Plump("M-24 0Q-24-22-6-25Q16-28 24 0Q0 4-24 0Z", Grey.Mix(Stone, 0.4));
        pen.Stroke("M-29 2Q0 8 29 2", White, 3.4);
    }
}
