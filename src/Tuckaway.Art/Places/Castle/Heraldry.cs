/*
 * Draws banners, shields and pennons in a given colour. Banner and Shield work alike: they fill an
 * outline with the field, roll a number below Devices, and have Device paint that charge in the
 * metal that Metal gives for the field. Pennon carries no charge and only rolls for its flutter.
 * Callers choose the field, so one colour can be shared between several pieces.
 */
using static Tuckaway.Art.Places.Castle.CastleColors;

namespace Tuckaway.Art.Places.Castle;

/// <summary>Banners, shields and pennons, each charged with one of a handful of simple devices.</summary>
internal static class Heraldry
{
    /// <summary>
    /// The bound for the roll, giving 0 to 5. Device has cases for 0 to 4 and its default takes 5,
    /// so a new device needs both a case and a higher count here.
    /// </summary>
    private const int Devices = 6;

    /// <summary>A banner that hangs from a rod on an upright face, its top edge at <paramref name="top"/>.</summary>
    public static void Banner(Pen pen, double x, double top, double width, double length, SKColor field)
    {
        var (half, tip) = (width / 2, top + length);
        // The lower edge comes to a point in the middle, with the corners 0.4 of the width higher:
        // on a banner 46 wide they end 18.4 above the tip. A length under that would put the
        // corners above the rod.
        var cloth = Polygon(
            Point(x - half, top), Point(x + half, top), Point(x + half, tip - width * 0.4), Point(x, tip),
            Point(x - half, tip - width * 0.4));
        using (pen.Inside(cloth, field))
        {
            Device(pen, pen.Dice.Below(Devices), x, top + length * 0.42, width, length, Metal(field));
            pen.Shade(Rect(x + half * 0.35, top, half, length), 0.12);
        }

        pen.Tube(Line(x - half - 7, top, x + half + 7, top), 4, Gold);
        pen.Circle(x - half - 8, top, 3.5, Gold);
        pen.Circle(x + half + 8, top, 3.5, Gold);
    }

    /// <summary>A heater shield on an upright face, its top at the origin's height.</summary>
    public static void Shield(Pen pen, double x, double y, double size, SKColor field)
    {
        var (half, height) = (size / 2, size * 1.2);
        var outline = new Shape().MoveTo(x - half, y).LineTo(x + half, y).LineTo(x + half, y + height * 0.38)
            .QuadTo(x + half, y + height * 0.8, x, y + height).QuadTo(x - half, y + height * 0.8, x - half, y + height * 0.38).Close();
        using (pen.Inside(outline, field))
            Device(pen, pen.Dice.Below(Devices), x, y + height * 0.42, size, height, Metal(field));
    }

    /// <summary>A long forked pennon streaming from a pole that stands on a point.</summary>
    public static void Pennon(Pen pen, SKPoint foot, SKColor color, double height = 70)
    {
        using var pole = pen.At(foot);
        pen.Tube(Line(0, 0, 0, -height), 2.5, Cocoa);
        pen.Circle(0, -height - 3, 3.5, Gold);
        // One roll bends both edges in opposite senses. At 6 the upper bend is at -4 and the lower
        // at 4, while at -6 they are at -16 and 16, so the cloth narrows or swells.
        var wave = pen.Dice.Between(-6, 6);
        using var flying = pen.At(0, -height);
        pen.Solid(new Shape().MoveTo(1, 0).QuadTo(22, wave - 10, 52, 2).LineTo(40, 9).LineTo(54, 16).QuadTo(24, 10 - wave, 1, 18).Close(),
            color);
    }

    /// <summary>
    /// Sizes come from the width and height of the whole piece, around a centre above its middle.
    /// Several charges run past the edges, such as the cross at twice the height, and rely on the
    /// caller's Inside to trim them.
    /// </summary>
    private static void Device(Pen pen, int device, double x, double y, double width, double height, SKColor metal)
    {
        var (half, stroke) = (width / 2, width * 0.2);
        switch (device)
        {
            case 0:
                pen.Patch(Rect(x - stroke / 2, y - height, stroke, height * 2).And(Rect(x - half, y - stroke / 2, width, stroke)), metal);
                break;
            case 1:
                pen.Patch(Polygon(Point(x - half, y + height * 0.2), Point(x, y - height * 0.22), Point(x + half, y + height * 0.2),
                    Point(x + half, y + height * 0.2 + stroke), Point(x, y - height * 0.22 + stroke),
                    Point(x - half, y + height * 0.2 + stroke)), metal);
                break;
            case 2:
                pen.Patch(Rect(x - half, y - height, half, height * 2), metal);
                break;
            case 3:
                pen.Patch(Star(x, y, width * 0.3, width * 0.13), metal);
                break;
            case 4:
                pen.Patch(Rect(x - half, y - height * 0.12, width, height * 0.24), metal);
                break;
            default:
                pen.Patch(Circle(x - width * 0.2, y - height * 0.12, width * 0.12).And(Circle(x + width * 0.2, y - height * 0.12, width * 0.12))
                    .And(Circle(x, y + height * 0.14, width * 0.12)), metal);
                break;
        }
    }
}
