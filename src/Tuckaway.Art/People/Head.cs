/*
 * Builds one head from layers laid back to front, so call order decides what covers what: back
 * hair, skull, then a plain cap of hair or a face, and last the hat. Choices are rolled from the
 * pen's dice while drawing goes on, so adding, dropping or reordering a roll changes the ones
 * after it. The looks give sex, age, colours and hat; the pose decides whether there is a face at
 * all and how open its eyes and mouth are.
 */
namespace Tuckaway.Art.People;

/// <summary>Draws a head in three-quarter view with its chin on the origin, each feature chosen by the dice.</summary>
internal sealed class Head(Pen pen, Looks looks, Pose pose)
{
    private const double EyeLevel = -14.5;
    private const double NearEye = 0;
    private const double FarEye = 9.5;

    private readonly Dice dice = pen.Dice;

    public void Draw()
    {
        // Girth counts for a quarter of its excess over 1: at 1.2 it adds 0.05, so the width
        // factor falls between 0.99 and 1.11. The stretch lasts until the method returns, so the
        // hat is widened with the skull.
        using var skull = pen.Stretched(dice.Between(0.94, 1.06) + (looks.Girth - 1) * 0.25, dice.Between(0.96, 1.06));
        DrawHairBehind();
        pen.Oval(0, -15, 16, 15.5, looks.Skin);
        if (pose.IsTurnedAway)
            pen.Solid("M-15-7Q-21-32 0-32Q17-31 16-18Q8-18 8-8Q-2 2-15-7Z", looks.Hair);
        else
            DrawFace();
        // A hat callback sees the looks but not the pose, so the turn is copied into the looks
        // here.
        looks.Hat?.Invoke(pen, looks with { IsTurnedAway = pose.IsTurnedAway });
    }

    private void DrawHairBehind()
    {
        var hair = looks.Hair;
        // The highest case is 5, so a woman's roll of 6 adds nothing behind the head, nor do 0 and
        // 2 under a hat. Anyone else gets case 0 or the unmatched -1.
        switch (looks.IsWoman ? dice.Below(7) : dice.Chance(0.15) ? 0 : -1)
        {
            case 0 when looks.Hat is null:
                pen.Solid(Cloud(dice, -1, -20, 19, 16, 9), hair);
                break;
            case 1:
                pen.Solid("M-16-20Q-24 0-17 5Q0 9 16 4Q21-4 15-20Z", hair);
                break;
            case 2 when looks.Hat is null:
                pen.Oval(-6, -34, 8, 7, hair);
                break;
            case 3:
                pen.Solid("M-13-24Q-28-27-26-10Q-26-3-29 1Q-15 0-14-14Z", hair);
                break;
            case 4:
                pen.Oval(-19, -9, 5.5, 9, hair);
                pen.Oval(18, -9, 5, 9, hair);
                break;
            case 5:
                pen.Solid("M-16-22Q-23-10-19-3H18Q21-12 15-22Z", hair);
                break;
        }
    }

    private void DrawFace()
    {
        // A boy is neither woman nor man here, which keeps him from a beard, a moustache and a
        // bald crown.
        var isMan = !looks.IsWoman && !looks.IsChild;
        var hasBeard = isMan && dice.Chance(0.2);
        if (hasBeard)
        {
            pen.Solid(dice.Pick("M-12-12Q-4-7 5-9Q12-10 16-11Q16 7 4 7Q-10 6-12-12Z",
                "M-12-12Q-4-7 5-9Q12-10 16-11Q15 6 5 14Q-9 6-12-12Z"), looks.Hair);
            // Reopens a patch of skin in the beard, where the mouth is drawn later.
            pen.Patch(Oval(5, -4.5, 6, 4), looks.Skin);
        }
        else if (dice.Chance(0.75))
        {
            pen.Dot(-4, -8.5, 3.3, looks.Skin.Mix(Red, 0.38));
            pen.Dot(12.5, -9, 2.3, looks.Skin.Mix(Red, 0.38));
        }

        pen.Solid(Fringe(isMan), looks.Hair);
        DrawEyes();
        DrawMouth();
        // A beardless man without a moustache goes on to the nose roll, so he has a drawn nose in
        // 0.75 × 0.45, about 34% of cases.
        if (isMan && !hasBeard && dice.Chance(0.25))
            pen.Patch("M5-11Q-1-12-3-5Q3-6 5-8Q8-6 13-6Q11-12 5-11Z", pen.Style.LineArt ? Ink : looks.Hair.Shaded(0.7));
        else if (!looks.IsChild && dice.Chance(0.45))
            pen.Stroke(dice.Pick("M5.5-13Q9-10 5.5-9.5", "M5-14L8.5-10H5"), looks.Skin.Shaded(1).Shaded(0.5), 1.5);
    }

    private string Fringe(bool isMan)
    {
        const string Balding = "M-15-11Q-20-24-11-27Q-8-18-11-12Z";
        const string Parted = "M-15-8Q-22-31-1-32Q18-32 16-17Q8-19 3-25Q-2-18-10-17Q-10-10-15-8Z";
        const string Straight = "M-15-8Q-22-32 0-32Q18-32 16-20L-9-20Q-10-11-15-8Z";
        const string Swept = "M-15-8Q-22-32 0-32Q19-32 16-15Q6-20-4-25Q-7-13-15-8Z";
        const string Quiff = "M-15-11Q-21-30-3-32Q8-36 17-27Q14-20 4-23Q-3-20-10-22Q-9-14-15-11Z";
        const string Tousled = "M-15-11Q-21-31-2-32Q17-33 16-21L10-24L7-20L2-24L-2-20L-9-22Q-9-14-15-11Z";
        const string Cropped = "M-15-12Q-19-31 0-31Q12-31 14-23Q0-27-10-23Q-10-15-15-12Z";
        // Under a hat, anyone but a woman gets the cropped hair without a roll. Bareheaded, the
        // quiff fills two of five places.
        return looks.IsWoman ? dice.Pick(Parted, Straight, Swept)
            : looks.Hat is not null ? Cropped
            : dice.Pick(Quiff, Quiff, Tousled, Cropped, isMan ? Balding : Straight);
    }

    private void DrawEyes()
    {
        // Rolled once before the loop so that both eyes match.
        var kind = dice.Below(10);
        foreach (var x in (ReadOnlySpan<double>)[NearEye, FarEye])
        {
            using var eye = pen.At(x, EyeLevel);
            // Kind 0 shuts both eyes. Kind 1 shuts both on a lively face, but just the far one on
            // a calm face, which makes a wink.
            if (kind == 0 || (kind == 1 && (pose.IsLively || x == FarEye)))
            {
                pen.Ink("M-2.6 1Q0-3 2.6 1", 1.7);
                continue;
            }

            if (kind is 2 or 3)
                pen.Patch(Oval(-0.4, -0.2, 3.5, 3.8), White);
            pen.Patch(Oval(0.3, 0, 1.9, kind == 4 ? 1.9 : 2.5), Ink);
            if (kind is 5 or 6)
                pen.Ink(looks.IsWoman ? "M0-1L-3.4-2.8" : "M-2.6-4.2L2.6-4.8", looks.IsWoman ? 1.2 : 1.8);
            if (kind == 7 && !looks.IsChild)
                pen.Ink(Circle(0, 0, 4.7), Pen.Fine);
        }
    }

    private void DrawMouth()
    {
        // A calm face has an open mouth in the remaining 15% of cases; a quarter of those, under
        // 4% in all, are round.
        if (!pose.IsLively && dice.Chance(0.85))
        {
            pen.Ink(dice.Pick("M2-7Q5-4 8.5-7", "M0.5-7.5Q5-2 10-7.5", "M3-5.5H8", "M2-5.5Q6-4 9-7.5"), 1.6);
        }
        else if (dice.Chance(0.25))
        {
            pen.Patch(Oval(5.5, -5.5, 2.5, 3), Ink);
        }
        else
        {
            pen.Patch("M1-8.5H10Q9.5-2.3 5.5-2.3Q1.5-2.3 1-8.5Z", Ink);
            // Shape and colour are tossed separately, so either shape can come in either colour.
            pen.Patch(dice.Toss() ? Oval(5.5, -4, 2.3, 1.2) : Rect(2.5, -7.6, 6, 1.8), dice.Toss() ? Coral : White);
        }
    }
}
