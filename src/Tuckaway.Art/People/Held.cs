/*
 * Pairs an arm position with a callback that draws the thing held. Nothing checks that the two
 * agree, so a callback must draw where its arms put the hands: carried things lie around -50, a
 * raised tray at -82. The items are shared static values without state of their own; any dice they
 * roll come from the pen passed in, so one item can look different from figure to figure.
 */
using Tuckaway.Art.Props;

namespace Tuckaway.Art.People;

/// <summary>
/// Something in a figure's hands, with the arms that hold it. It is drawn from the figure's feet, under the near arm.
/// </summary>
public sealed record Held(Arms Arms, Action<Pen> Draw)
{
    public static readonly Held Basket = new(Arms.Swinging, pen =>
    {
        pen.Ink("M-28-26Q-18-46-8-26");
        pen.Circle(-22, -27, 5, Red);
        pen.Circle(-14, -27, 5, Lime);
        pen.Solid("M-31-26H-5L-8-11H-28Z", Wood);
    });

    public static readonly Held Bag = new(Arms.Swinging, pen =>
    {
        pen.Ink("M-24-27Q-18-42-12-27", 1.8);
        // The colour is picked at each drawing, not when the field is set up.
        pen.Solid("M-28-28H-8L-6-9H-30Z", pen.Dice.Pick(Cream, Teal, Plum, Coral));
    });

    public static readonly Held Parcel = new(Arms.Carrying, pen =>
    {
        pen.Rect(3, -57, 27, 19, Wood.Lit(), 2);
        pen.Ink("M16-57V-38M3-48H30", 1.2);
    });

    public static readonly Held Bouquet = new(Arms.Carrying, pen =>
    {
        pen.Solid("M6-36L8-60L26-54Z", Cream);
        Plants.Blooms(pen, 19, -56, 9, 4);
    });

    /// <summary>
    /// The crate prop is built inside the callback, so each drawing makes a new one.
    /// </summary>
    public static readonly Held Crate = new(Arms.Carrying, pen => Goods.Crate(22, 17, Produce.Fruit).DrawAt(pen, Point(17, -30)));

    public static readonly Held Loaves = new(Arms.Carrying, pen =>
    {
        pen.Tube("M4-36L29-66", 7, Wood);
        pen.Tube("M2-38L17-60", 6, Gold);
    });

    public static readonly Held Fish = new(Arms.Carrying, pen =>
    {
        // The fish is drawn around its own origin, so the pen is moved to the hands for the length
        // of this block.
        using (pen.At(17, -49, 1.6, -10))
            Produce.OneFish(pen, Sky);
    });

    public static readonly Held Newspaper = new(Arms.Carrying, pen =>
    {
        pen.Solid("M0-60L16-56L32-62V-40L16-35L0-39Z", White);
        pen.Ink("M16-56V-35M4-53L12-51M4-47L12-45M20-51L28-54M20-45L28-48", 1.4);
    });

    public static readonly Held Cup = new(Arms.InLap, pen => pen.Rect(19, -57, 9, 9, White, 2));

    public static readonly Held Tray = new(Arms.OneRaised, pen =>
    {
        // The tray goes first because the two vessels stand on it: -94 + 11 and -98 + 15 both end
        // at -83, just above its middle.
        pen.Oval(32, -82, 16, 4, Grey);
        pen.Rect(23, -94, 8, 11, White, 2);
        pen.Rect(35, -98, 6, 15, Orange, 2);
    });

    public static readonly Held Broom = new(Arms.InLap, pen =>
    {
        pen.Tube("M12-60L33-12", 2.5, Wood);
        pen.Solid("M28-16L37-19L50-1L30 4Z", Gold);
    });

    /// <summary>Its float rides 60 below the feet: for someone on a quay or a pier.</summary>
    public static readonly Held FishingRod = new(Arms.InLap, pen =>
    {
        pen.Tube("M8-38Q45-85 84-92", 1.5, Wood);
        // The line hangs straight down from the rod's tip at (84, -92). The float is drawn last
        // and hides the line's lower end.
        pen.Ink("M84-92V62", 1.3);
        pen.Stroke(Oval(84, 66, 15, 6), White);
        pen.Circle(84, 62, 4, Red);
    });

    public static readonly Held Balloon = new(Arms.OneRaised, pen =>
    {
        // The string ends at -122, while the balloon reaches down to -137 + 17 = -120 and so
        // covers the join.
        pen.Ink("M28-77Q36-100 30-122", Pen.Fine);
        pen.Oval(30, -137, 14, 17, pen.Dice.Pick(Red, Gold, Blue));
        pen.Stroke("M22-140Q23-147 29-149", White, 3);
    });

    public static readonly Held Squeezebox = new(Arms.Carrying, pen =>
    {
        // The name given to the pen differs from the field's, so a search for one misses the
        // other.
        pen.Shows("accordion");
        pen.Rect(2, -58, 26, 23, Cream);
        pen.Ink("M9-58V-35M15-58V-35M21-58V-35", Pen.Fine);
        // The red ends come after the bellows, which span 2 to 28, and overlap them by 2 on each
        // side.
        pen.Rect(-4, -60, 8, 27, Red, 2);
        pen.Rect(26, -60, 8, 27, Red, 2);
        pen.Patch(Circle(48, -68, 4).And(Circle(61, -72, 4)), Ink);
        pen.Ink("M51-68V-84L64-88V-72");
    });
}
