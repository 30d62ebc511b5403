/*
 * Holds the ready-made arm positions that Figure bends its sleeves through. Points are measured
 * from the feet with y down, so a smaller y is higher: the raised hands at -79 are 22 above the
 * shoulders at -57. Figure adds the shoulders itself.
 */
namespace Tuckaway.Art.People;

/// <summary>The elbows and hands of a figure that faces right. The near arm is the one on the left, drawn over the body.</summary>
public sealed record Arms(SKPoint NearElbow, SKPoint NearHand, SKPoint FarElbow, SKPoint FarHand)
{
    public static readonly Arms Down = new(new(-18, -48), new(-16, -34), new(17, -48), new(16, -35));
    public static readonly Arms Swinging = new(new(-19, -48), new(-18, -35), new(15, -46), new(23, -39));
    public static readonly Arms Pumping = new(new(-25, -56), new(-23, -42), new(22, -46), new(29, -60));
    public static readonly Arms OneRaised = new(new(-18, -48), new(-15, -35), new(26, -58), new(28, -77));
    public static readonly Arms BothRaised = new(new(-24, -62), new(-27, -79), new(24, -62), new(28, -79));
    public static readonly Arms Explaining = new(new(-28, -48), new(-13, -40), new(20, -45), new(31, -55));
    public static readonly Arms Pointing = new(new(-18, -48), new(-16, -34), new(22, -60), new(37, -66));
    /// <summary>
    /// The elbows stand out at 30 while the hands come back to about 13, which opens the gap at
    /// each side.
    /// </summary>
    public static readonly Arms Akimbo = new(new(-30, -48), new(-13, -38), new(30, -48), new(14, -38));
    public static readonly Arms Carrying = new(new(-14, -40), new(0, -42), new(22, -44), new(30, -46));
    /// <summary>
    /// The near hand crosses to the right of the middle, over the body.
    /// </summary>
    public static readonly Arms InLap = new(new(-10, -39), new(10, -41), new(16, -46), new(22, -48));
}
