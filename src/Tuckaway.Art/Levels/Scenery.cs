using Tuckaway.Art.Places;
using Tuckaway.Art.Planning;

namespace Tuckaway.Art.Levels;

/// <summary>A level's picture, planned and sketched, before anything is hidden in it.</summary>
internal sealed class Scenery : IDisposable
{
    private const float LandmarkHalfHeight = 90;

    public Scenery(LevelRecipe recipe, PenStyle style)
    {
        var (place, dice) = (PlaceRegistry.Of(recipe.Place), new Dice(recipe.Seed));
        var layout = place.Layouts[recipe.Plan % place.Layouts.Count];
        if (recipe.Mirrored)
            layout = layout.Mirrored();

        var stage = new Stage(new Landscape(place.Terrains, layout, dice), dice);
        var plots = new Planner(layout, dice, place.LandmarksPerLevel).Plan(LandmarksInTurn(place, recipe.Plan), place.Districts);
        foreach (var plot in plots)
            plot.District.Build(new Lot(stage, plot));
        Dresser.Dress(stage);
        Nooks.Add(stage);

        Landmark = plots[0].Middle - Point(0, stage.Landscape.Of(plots[0].Corner).Height + LandmarkHalfHeight);
        Sketch = Sketch.Of(stage.Draw, style, dice.NextSeed());
    }

    public Sketch Sketch { get; }

    /// <summary>The middle of its main landmark in the picture.</summary>
    public SKPoint Landmark { get; }

    public void Dispose() => Sketch.Dispose();

    // The landmarks slip on by one whenever the pairs would start to repeat.
    private static District[] LandmarksInTurn(Place place, int plan)
    {
        var (layouts, landmarks) = (place.Layouts.Count, place.Landmarks.Count);
        var cycle = Enumerable.Range(1, landmarks).Select(rounds => rounds * layouts).First(plans => plans % landmarks == 0);
        var first = (plan + plan / cycle) % landmarks;
        return [.. place.Landmarks.Skip(first), .. place.Landmarks.Take(first)];
    }
}
