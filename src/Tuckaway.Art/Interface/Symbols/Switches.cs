/*
 * Draws the settings' pictures and shows them as on or off. Music, Sound and Vibration leave their
 * main colour to the caller, and On and Off wrap such a method into an action that needs only a
 * pen. Gear has fixed colours and is used without them.
 */
using static Tuckaway.Art.Interface.Modelling;

namespace Tuckaway.Art.Interface.Symbols;

/// <summary>The settings, and what they switch on and off.</summary>
internal static class Switches
{
    public static Action<Pen> On(Action<Pen, SKColor> subject) => pen => subject(pen, Gold);

    /// <summary>
    /// Nothing is drawn until the returned action runs; the red bar then comes second, so it lies
    /// over the subject.
    /// </summary>
    public static Action<Pen> Off(Action<Pen, SKColor> subject) => pen =>
    {
        subject(pen, Grey.Lit(0.35));
        pen.Tube("M-35-35L35 35", 8, Red);
    };

    public static void Gear(Pen pen)
    {
        const int Teeth = 8;
        (double Phase, double Radius)[] tooth = [(-0.32, 33), (-0.2, 45), (0.2, 45), (0.32, 33)];
        // Phases are shares of a tooth's pitch, an eighth of a turn: tooth 0 spans 0.32 / 8 of a
        // turn, or 14.4 degrees, each way, and tooth 1 starts at 30.6.
        var wheel = Softened(4,
        [
            .. from index in Enumerable.Range(0, Teeth)
               from corner in tooth
               select Polar((index + corner.Phase) / Teeth, corner.Radius),
        ]);
        // The hole's clip is entered first so that the wheel and its hub both leave it empty. Its
        // ink waits until the clips end, or they would cut into the line.
        using (pen.Outside(Circle(0, 0, 13)))
        using (pen.InsidePlump(wheel, Silver, depth: 6))
            pen.Dot(0, 0, 22, Silver.Mix(Slate, 0.55));
        pen.Ink(Circle(0, 0, 13));
    }

    public static void Music(Pen pen, SKColor color)
    {
        const string Notes = "M-19-28Q-19-33-14-34L33-44Q39-45 39-39V18C39 40 5 41 5 23C5 12 18 7 28 10V-21L-8-13V28" +
            "C-8 49-42 50-42 32C-42 21-29 16-19 19Z";
        using (pen.InsidePlump(Notes, color, depth: 5))
            pen.Gleam("M-35 31Q-34 27-29 26M12 22Q13 18 18 17", 3.5);
    }

    public static void Sound(Pen pen, SKColor color)
    {
        pen.Plump(Softened(7, new(-44, -16), new(-24, -16), new(6, -43), new(6, 43), new(-24, 16), new(-44, 16)), color);
        pen.Ink("M-23-15V15", Pen.Fine);
        pen.Tube("M18-13Q26 0 18 13M30-27Q50 0 30 27", 5, White);
    }

    public static void Vibration(Pen pen, SKColor color)
    {
        using (pen.At(0, 0, turn: 8))
        {
            pen.Plump(Rect(-22, -41, 44, 82, 9), color, depth: 5);
            using (pen.Inside(Rect(-14, -31, 28, 54, 3), Sky))
                pen.Gleam("M-8-12L4-24M-7-2L8-17", 3);
            pen.Dot(0, 31, 3, Ink);
        }

        pen.Tube("M-35-23L-42-13L-35-3L-42 7M35 23L42 13L35 3L42-7", 3.5, White);
    }
}
