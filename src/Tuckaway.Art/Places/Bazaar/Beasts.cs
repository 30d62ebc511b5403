/*
 * Builds the bazaar's animals as Props from layered shapes, each with its origin on the ground
 * between the feet and its head towards positive x. The camels share one body routine: DrawCamel
 * adds standing legs and then a rider or a load, while the resting camel lowers the same body onto
 * folded legs. Paint order gives the depth, with far legs first, then the body, then the gear.
 * Colours and loads are picked from the pen's dice at each drawing, so one Prop yields many looks.
 */
using Tuckaway.Art.People;
using Tuckaway.Art.Planning;
using Tuckaway.Art.Props;
using static Tuckaway.Art.Places.Bazaar.BazaarColors;
using static Tuckaway.Art.Places.Bazaar.BazaarFolk;

namespace Tuckaway.Art.Places.Bazaar;

/// <summary>Camels, donkeys and the palace elephant, all heading right.</summary>
internal static class Beasts
{
    public static readonly Prop PackCamel = new(pen => DrawCamel(pen, isRidden: false), 76, 76, 135) { Reach = 90 };
    public static readonly Prop RiddenCamel = new(pen => DrawCamel(pen, isRidden: true), 76, 76, 190) { Reach = 90 };
    public static readonly Prop Donkey = new(DrawDonkey, 52, 52, 84);
    /// <summary>
    /// The coordinates in DrawElephant are those before this scaling, so anything matched to the
    /// finished animal must allow for the 1.25.
    /// </summary>
    public static readonly Prop Elephant = new Prop(DrawElephant, 160, 160, 380).Scaled(1.25);

    public static readonly Prop RestingCamel = new(pen =>
    {
        // Picked once and passed on, so that the legs and the body get the same coat.
        var coat = Coat(pen);
        // Sinks the body by 48, as there are no standing legs under it. The top of the saddle
        // cloth goes from y -122 to -74, and so the perch is at -70. The folded legs are drawn
        // after the using block, in ground coordinates and over the belly.
        using (pen.At(0, 48))
            DrawCamelBody(pen, coat);
        pen.Tube("M-40-4H-14M14-2H42", 9, coat);
        pen.Offer(Perch.Table, -4, -70);
    }, 76, 76, 86)
    { Reach = 90 };

    /// <summary>
    /// Wood fills two of the four places, so it is the likeliest coat.
    /// </summary>
    private static SKColor Coat(Pen pen) => pen.Dice.Pick(Wood, Wood, Wood.Mix(Bark, 0.4), Cream);

    private static void DrawCamel(Pen pen, bool isRidden)
    {
        var coat = Coat(pen);
        // The far pair of legs comes first and in a darker coat, then the near pair. The body
        // follows and covers the tops of both.
        pen.Tube("M-26-60L-20-32L-24-4h6M32-62L42-34L44-5h6", 7, coat.Shaded(0.4));
        pen.Tube("M-38-62L-42-32L-50 0h7M22-60L20-30L14 2h7", 7.5, coat);
        DrawCamelBody(pen, coat);
        if (isRidden)
        {
            // A ridden camel returns before the load is drawn, so it has neither baggage nor a
            // perch. The line after the rider is the rein, which runs to the halter near x 76.
            Nomads.Draw(pen, Point(-8, -92), pen.Dice.Pick(Pose.Ride, Pose.Sit), scale: 0.9);
            pen.Ink("M12-132Q44-100 76-120", Pen.Fine);
            return;
        }

        // A roll 14 thick across the hump. Its middle is at (-6, -124), so its top is near -131,
        // and the perch at -132 rests on it.
        pen.Tube("M-34-122L22-126", 14, pen.Dice.Pick(Dyes));
        pen.Offer(Perch.Table, -6, -132);
        pen.Dice.Pick(Wares.Jar, Wares.Hamper, Goods.Sack).DrawAt(pen, Point(-20, -62), 0.9);
        pen.Dice.Pick(Wares.Jar, Goods.Sack).DrawAt(pen, Point(8, -62), 0.8);
    }

    private static void DrawCamelBody(Pen pen, SKColor coat)
    {
        var cloth = pen.Dice.Pick(Madder, Cobalt, Magenta, Teal);
        pen.Tube("M-48-76Q-60-70-57-52", 3, coat);
        pen.Solid("M57-132L50-144L63-137Z", coat);
        pen.Solid(
            "M-48-62Q-54-88-32-94Q-22-122-4-120Q14-118 22-92Q34-84 44-88Q52-94 52-118Q52-139 68-137Q78-135 88-130"
            + "Q96-118 84-114L70-113Q70-68 36-58Q-10-44-40-54Z",
            coat);
        // Five gold drops, from x -31 to 17. They are painted before the cloth, whose hem is at
        // about y -69 in the middle, so only the part below the hem shows.
        for (var x = -31; x < 24; x += 12)
            pen.Circle(x, -66, 3.6, Gold);
        using (pen.Inside("M-34-72Q-32-122-4-122Q20-120 22-72Q-6-66-34-72Z", cloth))
            pen.Stroke("M-36-82l7 5l7-5l7 6l7-5l7 5l7-6l7 5l7-5M-34-94Q-6-86 24-94", Cream);
        pen.Stroke("M77-133L75-114M53-102Q60-96 69-99", cloth, 3.5);
        pen.Dot(67, -126, 2.2, Ink);
        pen.Ink("M63-129H71M80-119Q85-117 90-121M86-126h1", Pen.Fine);
    }

    private static void DrawDonkey(Pen pen)
    {
        pen.Tube("M-22-28L-25 0M-12-28V2M12-28L16 2M20-28L27-1M-28-46Q-38-40-36-24", 4.5, Grey);
        pen.Solid("M25-68Q12-92 20-93Q29-88 31-70ZM32-70Q30-96 37-94Q42-86 37-68Z", Grey);
        pen.Solid("M-30-40Q-30-54-14-54H12L24-70Q38-76 48-56Q52-44 40-45L30-50L24-28Q0-20-24-26Z", Grey);
        pen.Oval(45, -51, 7, 7, White);
        pen.Dot(35, -62, 1.9, Ink);
        pen.Rect(-20, -56, 32, 24, pen.Dice.Pick(Dyes), 4);
        // The fruit comes before the basket, whose rim is at the same y of -44. The basket then
        // hides the lower half, and the fruit looks heaped inside it.
        using (pen.At(-5, -44))
            Produce.Fruit(pen, 22);
        pen.Solid("M-23-44H13L8-20H-18Z", Ochre);
        pen.Stroke("M-21-36H11M-19-28H9", Bark, Pen.Fine);
    }

    private static void DrawElephant(Pen pen)
    {
        var hide = Grey.Mix(Lilac, 0.45);
        pen.Tube("M-60-70L-52-18M52-70L66-20", 34, hide.Shaded(0.4));
        pen.Tube("M-112-130Q-132-110-128-74", 5, hide);
        pen.Solid("M-104 0Q-104-50-114-100Q-120-190-20-194Q70-196 70-120L48 4H6L4-56Q-30-50-58-58L-64 2Z", hide);
        pen.Tube("M-101-22H-64M8-20H50", 6, Gold);
        // The carpet, poles, frieze and parasol are all centred on x -30: the poles stand at -78
        // and 18, and the frieze runs from -86 to 26. To shift the seat on the elephant's back,
        // move them together, along with the rider and the perch.
        using (pen.At(-30, -136))
            Ornament.Carpet(pen, 104, 112);
        pen.Solid(
            "M40-150Q44-208 96-200Q134-192 136-142Q140-118 154-128Q162-140 158-172L176-176"
            + "Q190-110 152-96Q122-92 108-112Q50-96 40-150Z",
            hide);
        pen.Solid("M104-118Q118-92 146-84Q112-76 94-110Z", White);
        pen.Solid("M72-182Q20-206 18-154Q22-104 56-112Q78-130 72-182Z", hide.Mix(Pink, 0.4));
        pen.Solid("M76-200Q112-208 130-174L120-156Q104-184 76-186Z", Magenta);
        pen.Dot(102, -154, 4, Ink);
        pen.Dot(94, -136, 8, Pink);
        pen.Tube("M-78-200V-316M18-200V-316", 4, Gold);
        // Comes after the poles but before the frieze. The frieze spans y -222 to -192 and so
        // hides the rider's base at -196, which makes him sit in the seat and not on its edge.
        Nobles.Draw(pen, Point(-34, -196), Pose.Ride);
        pen.Offer(Perch.Table, -64, -220);
        Ornament.Frieze(pen, -86, -222, 112, 30, Turquoise);
        // The parasol is measured from the ground, hence the y of 0 here. The poles end at -316, a
        // little short of its 330.
        using (pen.At(-30, 0))
            Canopies.Parasol(pen, 330, 72, Madder, second: Gold);
        Locals.Children.Draw(pen, Point(70, -184), Pose.Ride);
    }
}
