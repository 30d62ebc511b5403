using Tuckaway.Art.Findables;

namespace Tuckaway.Art.Coloring;

/// <summary>The animal that a coloring level hides many of.</summary>
/// <param name="Id">Its name in a recipe: "cats".</param>
/// <param name="Motif">What the scenery of its levels leaves out, lest it pass for one more of them: "cat".</param>
/// <param name="Poses">Ways to draw one, in white and ink alone, so that a tint colours it. All may be mirrored.</param>
/// <param name="Tints">Colours that suit it once it is found.</param>
public sealed record ColoringKind(string Id, string Motif, IReadOnlyList<Findable> Poses, IReadOnlyList<SKColor> Tints)
{
    /// <summary>The white of the paper, so that an animal does not stand out before it is found.</summary>
    internal static readonly SKColor Coat = SKColors.White;

    public static ColoringKind Cats { get; } =
        new("cats", "cat", CatPoses.All, [Orange, Gold, Coral, Wood, Rose, Lilac, Glass, Water]);

    public static ColoringKind Birds { get; } =
        new("birds", "bird", BirdPoses.All, [Blue, Yellow, Red, Water, Lime, Orange, Rose, Lilac]);

    public static ColoringKind Bunnies { get; } =
        new("bunnies", "bunny", BunnyPoses.All, [Rose, Wood, Lilac, Gold, Coral, Water, Lime, Glass]);

    public static IReadOnlyList<ColoringKind> All { get; } = [Cats, Birds, Bunnies];

    /// <summary>The plainest pose, which stands for the kind.</summary>
    public Findable Icon => Poses[0];
}
