/*
 * Draws a person from back to front, so the order of calls in Draw decides what covers what: far
 * arm, legs, body, neckwear, head, held thing, near arm. Looks gives the colours and the cut, and
 * Pose gives the stance, the lean and the arms unless a held thing brings its own. Coordinates
 * have y down, and each scope opened on the pen must close before the next part is placed.
 */
namespace Tuckaway.Art.People;

/// <summary>Draws one person facing right, feet on the origin.</summary>
internal sealed class Figure(Pen pen, Looks looks, Pose pose, Held? held)
{
    private const double HipHeight = 22;

    private bool IsSitting => pose.Stance is Stance.Seated or Stance.Lounging;

    private bool HasBareLegs => looks.Cut is Cut.Dress or Cut.Swimsuit;

    public void Draw()
    {
        // Drawn before the posture is applied, so the shadow stays flat on the ground when the
        // figure leans.
        if (!IsSitting)
            pen.Shade(Oval(4, -1, 21, 8), 0.17);

        // Lounging moves the figure down by the hip height, so that the hips rest near the origin
        // and the lean turns about them.
        using var posture = pen.At(0, pose.Stance == Stance.Lounging ? HipHeight : 0, turn: pose.Lean);
        var arms = held?.Arms ?? pose.Arms;
        DrawArm(8, arms.FarElbow, arms.FarHand, looks.Cloth.Shaded(0.2));
        DrawLegs();
        DrawBody();
        looks.Neckwear?.Invoke(pen, looks);
        // A child's head is enlarged because Folk.Draw shrinks the whole child: at 0.7 the head
        // still comes out at about 0.85.
        using (pen.At(1, -63, looks.IsChild ? 1.22 : 1, pen.Dice.Jitter(7)))
            new Head(pen, looks, pose).Draw();
        // Comes before the near arm, so that the near hand closes over what is held.
        held?.Draw(pen);
        DrawArm(-9, arms.NearElbow, arms.NearHand, looks.Cloth);
    }

    private void DrawArm(double shoulderX, SKPoint elbow, SKPoint hand, SKColor sleeve)
    {
        // Girth moves only the shoulder. The hand stays where the pose puts it, so it still meets
        // a held thing.
        var shoulder = Point(shoulderX * looks.Girth, -57);
        var isBare = looks.Cut == Cut.Swimsuit || looks.HasShortSleeves;
        pen.Tube(Curve(shoulder, elbow, hand), isBare ? 5 : 6.5, isBare ? looks.Skin : sleeve);
        // A short sleeve is a wider tube over the bare arm, along 0.42 of the way to the elbow:
        // from (-9, -57) towards (-18, -48) it ends near (-12.8, -53.2).
        if (isBare && looks.Cut != Cut.Swimsuit)
            pen.Tube(Line(shoulder, Lerp(shoulder, elbow, 0.42)), 7.5, sleeve);
        pen.Circle(hand.X, hand.Y, 4.2, looks.Skin);
    }

    private void DrawLegs()
    {
        switch (pose.Stance)
        {
            case Stance.Lounging:
                DrawLeg("M4-31L20-29L32-26", 36, -27, -70);
                DrawLeg("M-4-28L12-23L26-19", 30, -20, -70);
                break;
            case Stance.Seated:
                DrawLeg("M4-31L19-27L20-11", 21, -8);
                DrawLeg("M-4-29L9-23L10-7", 11, -4);
                break;
            case Stance.Running:
                DrawLeg("M-3-30L-9-16L-22-19", -25, -17, 80);
                DrawLeg("M4-30L14-20L14-6", 15, -3);
                break;
            case Stance.Walking:
                DrawLeg("M3-30L9-18L12-6", 13, -3, -14);
                DrawLeg("M-4-30L-6-17L-13-7", -13, -4, 22);
                break;
            default:
                DrawLeg("M6-30V-7", 7, -4);
                DrawLeg("M-5-30L-6-5", -5, -2);
                break;
        }
    }

    /// <summary>
    /// A positive turn is clockwise, so -70 points the toes up when lounging and 80 points them
    /// down on the trailing foot of a runner.
    /// </summary>
    private void DrawLeg(Shape leg, double footX, double footY, double footTurn = 0)
    {
        pen.Tube(leg, HasBareLegs ? 5 : 7.5, HasBareLegs ? looks.Skin : looks.Trousers);
        // Bark shoes would merge with Bark trousers, so those get Coal ones.
        var shoe = looks.Cut == Cut.Swimsuit ? looks.Skin : looks.Trousers == Bark ? Coal : Bark;
        using (pen.At(footX, footY, turn: footTurn))
            pen.Solid("M-5-4Q2-6 7-2Q10 3 4 3H-5Z", shoe);
    }

    private void DrawBody()
    {
        // The order of the cases matters. Shirts and swimsuits keep their outline when seated,
        // while the longer cuts share one with a lap that reaches forward to 23. The last case is
        // the standing robe.
        var outline = looks.Cut switch
        {
            Cut.Shirt or Cut.Swimsuit => "M-9-63Q0-67 9-63Q16-52 14-29Q0-23-14-29Q-15-54-9-63Z",
            _ when IsSitting => "M-9-63Q0-67 9-63L13-38L23-28Q12-15-14-25Q-13-50-9-63Z",
            Cut.Dress => "M-9-63Q0-67 9-63Q13-50 11-44Q18-32 19-19Q0-12-19-19Q-18-32-11-44Q-13-52-9-63Z",
            Cut.Coat => "M-10-63Q0-67 10-63Q17-48 17-20Q0-14-17-20Q-17-50-10-63Z",
            _ => "M-9-63Q0-67 9-63Q15-46 19-8Q0-1-19-8Q-15-46-9-63Z",
        };
        using (pen.Stretched(looks.Girth, 1))
        using (pen.Inside(outline, looks.Cloth))
        {
            if (!pose.IsTurnedAway)
                looks.Pattern(pen, looks);
            // A mirrored pen swaps left and right, so the strip changes sides to keep the shade on
            // the right of the picture.
            pen.Shade(Rect(pen.IsMirrored ? -24 : 7, -70, 17, 70), 0.13);
        }
    }
}
