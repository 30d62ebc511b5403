/*
 * Fills a hider with what players must find, either mixed objects or one kind of animal. For
 * objects the order matters: the tutorial's opener, easy displays up to Presets, the clover, then
 * hidden ones up to the limit. Progress is read from hider.Hidden, which grows when Hide or
 * Display succeeds, so a refused findable uses up a candidate but no place.
 */
using Tuckaway.Art.Coloring;
using Tuckaway.Art.Findables;
using Tuckaway.Art.Places;

namespace Tuckaway.Art.Levels;

/// <summary>Decides what a level hides.</summary>
internal static class Casting
{
    /// <summary>The first objects of a classic level are easy ones, and its first play asks for them first.</summary>
    public const int Presets = 3;

    private const int ClassicObjects = 36;
    private const int FewestAnimals = 30;
    private const int MostAnimals = 44;
    private static readonly SKRect WellToTheRight = new(2750, 750, 3350, 1650);
    private static readonly string[] PlainThings = ["teddy", "rubber_duck", "guitar", "teapot", "drum", "gift"];

    public static void HideObjects(Hider hider, LevelRecipe recipe, bool hasBadge, IReadOnlySet<string> sceneryMotifs, Dice dice)
    {
        var excluded = PlaceRegistry.Of(recipe.Place).Excluded;
        // Shuffling before kin are thinned out lets chance decide which member of a family stays,
        // since the first one met is kept.
        var cast = dice.Shuffled(FindableLibrary.All.Where(findable =>
                findable.Suits(recipe.Place) && !sceneryMotifs.Contains(findable.Id) && !excluded.Contains(findable.Id)))
            .DistinctBy(findable => findable.Kin ?? findable.Id)
            .ToList();

        if (recipe.Tutorial)
        {
            // Display is both test and action: the thing that First returns is already on show, so
            // it must leave the cast or it could appear twice. First throws if none fits.
            var opener = cast.Where(findable => PlainThings.Contains(findable.Id))
                .First(findable => hider.Display(findable, WellToTheRight, 1.3) is not null);
            cast.Remove(opener);
        }

        var remaining = new Queue<Findable>(cast);
        while (hider.Hidden.Count < Presets && remaining.TryDequeue(out var findable))
            hider.Display(findable, Frame.Playable, 1.05 - 0.15 * recipe.Difficulty, trials: 3);

        if (hasBadge && (hider.Hide(FindableLibrary.Clover) ?? hider.Display(FindableLibrary.Clover, Frame.Playable, 1)) is null)
            throw new InvalidOperationException($"No room for the clover in {recipe}.");

        // The clover raises the limit to 37, so it takes no object's place. Running out of
        // candidates ends the loop without an error.
        while (hider.Hidden.Count < ClassicObjects + (hasBadge ? 1 : 0) && remaining.TryDequeue(out var findable))
            hider.Hide(findable);
    }

    public static void HideAnimals(Hider hider, ColoringKind kind, double difficulty, Dice dice)
    {
        const int Rounds = 12;
        var count = FewestAnimals + (int)Math.Round((MostAnimals - FewestAnimals) * difficulty);
        var poses = Enumerable.Range(0, Rounds).SelectMany(_ => dice.Shuffled(kind.Poses));
        // The count is checked before each pose, and poses return in up to 12 fresh shuffles, so a
        // crowded scene may end with fewer animals.
        foreach (var pose in poses.TakeWhile(_ => hider.Hidden.Count < count))
        {
            if (hider.Hide(pose) is not { } animal)
                continue;

            // Hide has already added the animal, so numbering starts at 01, and with three tints
            // their indexes run 1, 2, 0.
            animal.Id = FormattableString.Invariant($"{kind.Id}_{hider.Hidden.Count:00}");
            animal.Tint = kind.Tints[hider.Hidden.Count % kind.Tints.Count];
        }
    }
}
