/*
 * Combines legs, arms, lean and facing into shared presets. The record is immutable, so a variant
 * made by copying leaves the preset untouched. Liveliness reaches the face, where it opens the
 * mouth and turns a wink into two shut eyes, while turning away replaces the face with hair.
 */
namespace Tuckaway.Art.People;

/// <summary>How a figure holds itself. A lively one has its mouth open.</summary>
public sealed record Pose(Stance Stance, Arms Arms, bool IsLively = false)
{
    public static readonly Pose Stand = new(Stance.Standing, Arms.Down);
    public static readonly Pose Wait = new(Stance.Standing, Arms.Akimbo);
    public static readonly Pose Walk = new(Stance.Walking, Arms.Swinging);
    /// <summary>
    /// Lean is not a constructor parameter, so it is set in the initialiser and stays 0 where it is
    /// left out.
    /// </summary>
    public static readonly Pose Run = new(Stance.Running, Arms.Pumping, true) { Lean = 5 };
    public static readonly Pose Wave = new(Stance.Standing, Arms.OneRaised, true);
    public static readonly Pose Cheer = new(Stance.Standing, Arms.BothRaised, true);
    public static readonly Pose Talk = new(Stance.Standing, Arms.Explaining, true);
    public static readonly Pose PointAt = new(Stance.Standing, Arms.Pointing, true);
    public static readonly Pose Push = new(Stance.Walking, Arms.Carrying) { Lean = 4 };
    /// <summary>
    /// Borrows the running legs; the negative lean tips the figure backwards.
    /// </summary>
    public static readonly Pose Dance = new(Stance.Running, Arms.BothRaised, true) { Lean = -7 };
    public static readonly Pose Watch = new(Stance.Standing, Arms.Down) { IsTurnedAway = true };
    public static readonly Pose Sit = new(Stance.Seated, Arms.InLap);
    public static readonly Pose Ride = new(Stance.Seated, Arms.OneRaised, true);
    public static readonly Pose Lounge = new(Stance.Lounging, Arms.InLap);

    /// <summary>Degrees forward.</summary>
    public double Lean { get; init; }

    public bool IsTurnedAway { get; init; }
}
