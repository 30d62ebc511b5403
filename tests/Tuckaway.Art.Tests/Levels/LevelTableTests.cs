/*
 * Checks the shipped level table from two sides: the raw JSON, walked as nodes, and the entries
 * that `LevelTable.Read` makes of it. The second test depends on both having one order, since it
 * flattens the JSON groups into a list and uses the same index for both.
 */
using System.Text.Json.Nodes;
using Tuckaway.Art.Levels;

namespace Tuckaway.Art.Tests.Levels;

public sealed class LevelTableTests
{
    private static readonly JsonNode Table = JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped.Folder, LevelTable.FileName)))!;

    [Fact]
    public void Every_level_has_its_own_name_and_plan_and_another_place_than_its_neighbour()
    {
        var levels = Shipped.Levels;

        Assert.Equal([90, 15, 15], Groups().Select(group => group.Count));
        Assert.Distinct(levels.Select(entry => entry.Name));
        Assert.All(levels, entry => Assert.Matches("^[a-z_]+$", entry.Name));
        Assert.Distinct(levels.Select(entry => (entry.Recipe.Place, entry.Recipe.Plan)));
        // Compares neighbours only within a group. Levels 90 and 105 open the second and third
        // groups (90, then 90 + 15), so level 90 may share a place with level 89.
        Assert.All(
            Enumerable.Range(1, 119).Except([90, 105]), i => Assert.NotEqual(levels[i - 1].Recipe.Place, levels[i].Recipe.Place));
    }

    [Fact]
    public void Each_recipe_draws_what_its_location_promises()
    {
        var types = Groups().SelectMany(group => group).Select(location => (string?)location!["gameplayType"]).ToList();
        foreach (var (index, entry) in Shipped.Levels.Index())
        {
            // Colorings are indexes 9, 19, up to 89 in the first group, and the whole third group
            // from 105.
            var isColoring = index >= 105 || (index < 90 && index % 10 == 9);
            Assert.Equal(isColoring ? "coloring" : "classic", types[index]);
            Assert.Equal(isColoring, entry.Recipe.Coloring is not null);
            Assert.Equal(index is >= 90 and < 105, entry.Recipe.Dusk);
            Assert.False(entry.HasBadge && (isColoring || index is < 3 or >= 90), $"{entry.Name} may not have a badge");
        }

        Assert.Equal(60, Shipped.Levels.Count(entry => entry.HasBadge));
    }

    private static IEnumerable<JsonArray> Groups() => Table["groups"]!.AsArray().Select(group => group!["locations"]!.AsArray());
}
