/*
 * Paints the cat's head that the poses in CatPoses share, around a centre and tilt that each pose
 * chooses.
 */
using Tuckaway.Art.Findables;
using static Tuckaway.Art.Coloring.ColoringKind;

namespace Tuckaway.Art.Coloring;

/// <summary>What every cat has, whatever its pose.</summary>
internal static class CatParts
{
    public static void Head(Pen pen, double x, double y, double turn = 0, Mood mood = Mood.Awake)
    {
        using var placed = pen.At(x, y, turn: turn);
        pen.Solid("M-16-5Q-18-14-16-22Q-10-19-6-14Q0-15.5 6-14Q10-19 16-22Q18-14 16-5C22 9 10 14 0 14C-10 14-22 9-16-5Z", Coat);
        pen.Patch("M-2.4 2H2.4L0 5Z", Ink);
        pen.OnBothSides(() =>
        {
            pen.Eye(7.5, -0.5, mood);
            // Only one half is described; the mouth starts at x 0, where it meets its mirror
            // image.
            pen.Ink("M0 4Q1 9 4.5 6.5M14 3L23 1.5M14 6.5L22 8.5M2.2-14V-9.5", Pen.Fine);
        });
    }
}
