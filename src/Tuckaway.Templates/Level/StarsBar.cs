/*
 * Builds the progress bar of the stars: a cream plate, a track, and a groove that holds both the
 * gold fill and the star slots, so that fill and stars are measured along the same width.
 * StarsUIHandler gets these parts and drives them.
 */
namespace Tuckaway.Templates.Level;

/// <summary>The bar that fills with a run of finds, with a star at the end of each third.</summary>
public static class StarsBar
{
    private const int StarCount = 3;
    private const float Height = 50;
    private const float Inset = 7;
    private const float StarSize = 88;

    public static SceneObject Create(float width)
    {
        // The list is needed because the stars are enumerated several times below. A lazy query
        // would make new pictures each time, and the handler would animate stars that are not in
        // the tree.
        var stars = Enumerable.Range(0, StarCount)
            .Select(_ => Picture(Icon.Star, StarSize + 10).Hidden().With(new AnimationPlayer { Clip = Motions.PopIn }))
            .ToList();
        // Anchored at 1/3, 2/3 and 1 of the groove. A bar 540 wide has a groove of 526, with stars
        // at about 175, 351 and 526.
        var slots = stars.Select((star, i) => Picture(Icon.EmptyStar, StarSize)
            .Holding(star)
            .CenteredOn(new Vector2((i + 1f) / StarCount, 0.5f), y: 4)
            .CatchingPointers());

        return Node("Stars",
                Surface(new Plate(Colors.Cream, 40) { Lip = 7 }).Filling(new Edges(-18, -18, -52, -24)).CatchingPointers(),
                Surface(Plate.Track with { Radius = 22 }),
                Node("Groove", Surface(new Plate(Colors.Gold, 16) { Edge = 0, Gloss = 6 }).AlongLeft(0).As(out var fill))
                    .Holding(slots)
                    .Filling(Inset)
                    .As(out var groove))
            .Sized(width, Height)
            .With(new StarsUIHandler
            {
                ProgressBarRect = fill,
                ProgressBarBackRect = groove,
                Stars = stars,
                StarsAnimations = [.. stars.Select(star => star.Get<AnimationPlayer>()!)],
                ProgressBarChangeTimer = 0.35f,
            });
    }
}
