/*
 * Draws clothing details over a figure's body, each method matching the attire signature so that
 * its name can go straight into a list. Colours are read from the wearer, and several methods
 * switch to another colour where the usual one would vanish against the cloth. The methods keep no
 * state and roll no dice, so the same looks give the same marks.
 */
namespace Tuckaway.Art.People;

/// <summary>
/// Common patterns and neckwear, each an <see cref="Attire"/>. The origin is the feet; the neck is at -64, the waist at
/// -42.
/// </summary>
public static class Patterns
{
    /// <summary>
    /// Neckwear is left out because it is chosen separately from the pattern.
    /// </summary>
    public static readonly IReadOnlyList<Attire> Everyday = [Stripes, Apron, Spots, Dungarees, Buttons, OpenJacket, Belt, Checks];

    public static void Stripes(Pen pen, Looks wearer)
    {
        // Gives seven stripes, from -57 down to -9.
        for (var y = -57; y < -8; y += 8)
            pen.Stroke(Curve(Point(-20, y), Point(0, y + 5), Point(20, y)), wearer.Contrast, 3.2);
    }

    public static void Apron(Pen pen, Looks wearer) => pen.Solid("M-4-55H9L12-20H-7Z", wearer.Cloth == White ? Sky : White);

    public static void Spots(Pen pen, Looks wearer)
    {
        var spots = new Shape();
        // Five rows of four, odd rows shifted by 4. For example, i = 5 is column 1 of row 1: x =
        // -15 + 9 + 4 = -2, y = -54 + 9 = -45.
        for (var i = 0; i < 20; i++)
            spots.And(Circle(-15 + i % 4 * 9 + i / 4 % 2 * 4, -54 + i / 4 * 9, 1.9));
        pen.Patch(spots, wearer.Contrast);
    }

    /// <summary>
    /// Over a shirt the bib takes the trousers' colour, so that it runs on into the legs.
    /// </summary>
    public static void Dungarees(Pen pen, Looks wearer) =>
        pen.Solid("M-22-40H-6V-53H9V-40H24V0H-22Z", wearer.Cut == Cut.Shirt ? wearer.Trousers : wearer.Accent);

    public static void Buttons(Pen pen, Looks wearer)
    {
        for (var y = -52; y < -30; y += 8)
            pen.Dot(5, y, 1.8, wearer.Cloth == Gold ? Bark : Gold);
    }

    public static void OpenJacket(Pen pen, Looks wearer) =>
        pen.Solid("M0-66H8L9 0H0Z", wearer.Cloth == White ? wearer.Accent : White);

    public static void Belt(Pen pen, Looks wearer)
    {
        pen.Tube("M-20-42Q0-37 20-42", 2.4, wearer.Accent);
        // The belt's curve sags to -39.5 at its middle, which is where the buckle's height comes
        // from.
        pen.Dot(4, -39.5, 2.6, Gold);
    }

    public static void Checks(Pen pen, Looks wearer) =>
        pen.Stroke("M-8-66V0M1-66V0M10-66V0M-20-54H20M-20-45H20M-20-36H20M-20-27H20M-20-18H20", wearer.Contrast.Faded(0.45), 2.4);

    public static void Neckerchief(Pen pen, Looks wearer) => pen.Solid("M-10-64H11L3-52Z", wearer.Accent);

    public static void Collar(Pen pen, Looks wearer) => pen.Solid("M-9-64L-3-56L2-61L7-56L11-64Z", White);

    public static void Scarf(Pen pen, Looks wearer) => pen.Tube("M-10-61Q1-56 11-61M-4-58L-6-43", 5, wearer.Accent);
}
