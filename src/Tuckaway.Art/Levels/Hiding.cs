/*
 * Sketches one findable at its spot and derives from the sketch where a tap counts. The
 * constructor does this geometry once. DrawShadow only reads the finished bounds, so the shadow
 * never widens the tap area. The object owns its sketch, which must outlive all drawing from it.
 */
using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Levels;

/// <summary>A findable sketched at its spot of the picture.</summary>
internal sealed class Hiding : IDisposable
{
    private const float TapMargin = 14;
    private const float SmallestTapArea = 100;
    private const float WaterlineHeight = 7;

    public Hiding(Findable findable, Spot spot, Posture posture, PenStyle style)
    {
        (Findable, Spot, Id) = (findable, spot, findable.Id);
        Sketch = Sketch.Of(pen =>
        {
            using var foot = pen.At(spot.Position);
            // The clip is set before the pose, so scaling, turning or flipping the object does not
            // move the waterline.
            using var dry = spot.Perch == Perch.Water ? pen.Within(DryPart) : pen.At(0, 0);
            using var pose = pen.At(0, spot.Perch == Perch.Water ? WaterlineHeight : 0, posture.Scale, posture.Turn, posture.Flip);
            findable.Draw(pen);
        }, style);

        // Flip and scale come before the turn, and the spot is added last. With scale 2, a flip
        // and no turn, (10, -20) ends 20 left of the spot and 40 above it.
        var tell = Point(findable.Tell.X * posture.Scale * (posture.Flip ? -1 : 1), findable.Tell.Y * posture.Scale);
        Tell = spot.Position + SKMatrix.CreateRotationDegrees((float)posture.Turn).MapPoint(tell);
        var bounds = Sketch.Bounds;
        // A sketch 60 wide gains (100 - 60) / 2 = 20 on each side; one 90 wide gains the margin of
        // 14 and becomes 118.
        TapArea = SKRect.Inflate(
            bounds, Math.Max(TapMargin, (SmallestTapArea - bounds.Width) / 2),
            Math.Max(TapMargin, (SmallestTapArea - bounds.Height) / 2));
    }

    public Findable Findable { get; }

    public Spot Spot { get; }

    public Sketch Sketch { get; }

    /// <summary>Where the part it is known by lies in the picture.</summary>
    public SKPoint Tell { get; }

    public SKRect TapArea { get; }

    public string Id { get; set; }

    public SKColor? Tint { get; set; }

    /// <summary>The share of it that nothing covers.</summary>
    public double Visibility { get; set; }

    private static Shape DryPart => "M-120-160H120V-3H40Q0 9-40-3H-120Z";

    /// <summary>What ties it to its perch: a shadow beneath or behind it, or ripples around it.</summary>
    public void DrawShadow(Pen pen)
    {
        var (bounds, foot) = (Sketch.Bounds, Spot.Position);
        if (Spot.Perch == Perch.Water)
            pen.Stroke(Oval(bounds.MidX, foot.Y - 2, bounds.Width * 0.62, 12), White.Faded(0.8), 2.6);
        else if (Spot.Perch is Perch.Wall or Perch.Tree)
            pen.SoftShade(Oval(bounds.MidX + 4, bounds.MidY + 5, bounds.Width * 0.34, bounds.Height * 0.36), 0.16, 4);
        else
            pen.SoftShade(Oval(bounds.MidX + 3, foot.Y - 1, bounds.Width * 0.42, 7), 0.24, 2);
    }

    public void Dispose() => Sketch.Dispose();
}
