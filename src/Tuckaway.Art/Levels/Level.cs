using Tuckaway.Art.Coloring;
using Tuckaway.Art.Places;

namespace Tuckaway.Art.Levels;

/// <summary>
/// A level composed from its recipe, still as paths. Dispose it once it is rasterised: the pixels do not need it.
/// </summary>
/// <example>
/// <code>
/// using var level = Level.Compose(recipe, hasBadge);
/// var rendered = level.Rasterise(scale: 0.84);
/// </code>
/// </example>
public sealed class Level : IDisposable
{
    private const float PreviewSpan = 1120;
    private const float LineArtPreviewSpan = 820;

    private readonly Scenery scenery;

    private Level(Scenery scenery, IReadOnlyList<Hiding> hidings, ColoringKind? coloring) =>
        (this.scenery, Hidings, Coloring) = (scenery, hidings, coloring);

    internal Sketch Sketch => scenery.Sketch;

    internal IReadOnlyList<Hiding> Hidings { get; }

    internal ColoringKind? Coloring { get; }

    /// <summary>Takes a few tenths of a second, on any thread.</summary>
    public static Level Compose(LevelRecipe recipe, bool hasBadge)
    {
        var (coloring, style) = (KindOf(recipe), StyleOf(recipe));
        var scenery = new Scenery(recipe, style);

        // Objects catch more of the evening light than the scenery, so that they still match their icons.
        var dice = new Dice(~recipe.Seed);
        var hider = new Hider(scenery.Sketch, style with { Dusk = style.Dusk?.Mix(SKColors.White, 0.4) }, recipe.Difficulty, dice);
        if (coloring is null)
            Casting.HideObjects(hider, recipe, hasBadge, scenery.Sketch.Motifs, dice);
        else
            Casting.HideAnimals(hider, coloring, recipe.Difficulty, dice);
        return new Level(scenery, hider.Hidden, coloring);
    }

    /// <summary>
    /// A square around the level's landmark. It gives no classic object away; a coloring level's animals show in colour.
    /// </summary>
    public static SKImage Preview(LevelRecipe recipe, int size)
    {
        using var level = recipe.Coloring is null
            ? new Level(new Scenery(recipe, StyleOf(recipe)), [], null)
            : Compose(recipe, false);
        var (span, middle) = (recipe.Coloring is null ? PreviewSpan : LineArtPreviewSpan, level.scenery.Landmark);
        var area = SKRect.Create(
            Math.Clamp(middle.X - span / 2, 0, Frame.Width - span), Math.Clamp(middle.Y - span / 2, 0, Frame.Height - span), span,
            span);
        return Raster.Of(area, size / span, canvas =>
        {
            level.Sketch.Paint(canvas);
            foreach (var animal in level.Hidings.Where(animal => area.Contains(animal.Sketch.Bounds)))
                LevelRasteriser.PaintTinted(canvas, animal.Sketch, animal.Tint!.Value);
        });
    }

    /// <summary>
    /// Paints it on all cores, at so many pixels to a picture unit. The scale is rounded to whole pixels of the picture.
    /// </summary>
    public RenderedLevel Rasterise(double scale) => new LevelRasteriser(this, scale).Rasterise();

    public void Dispose()
    {
        scenery.Dispose();
        foreach (var hiding in Hidings)
            hiding.Dispose();
    }

    private static ColoringKind? KindOf(LevelRecipe recipe) => recipe.Coloring is null
        ? null
        : ColoringKind.All.FirstOrDefault(kind => kind.Id == recipe.Coloring)
            ?? throw new ArgumentException($"There is no coloring kind \"{recipe.Coloring}\".", nameof(recipe));

    private static PenStyle StyleOf(LevelRecipe recipe) => KindOf(recipe) is { } kind
        ? new PenStyle { LineArt = true, Forbidden = [kind.Motif] }
        : new PenStyle { Dusk = recipe.Dusk ? PlaceRegistry.Of(recipe.Place).Dusk : null };
}
