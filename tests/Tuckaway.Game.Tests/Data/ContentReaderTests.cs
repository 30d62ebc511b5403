/*
 * Damages one piece of otherwise valid game content at a time and checks the exact complaint that
 * reading it raises. Most cases replace a single JSON field by its dotted path, while others
 * overwrite or delete a whole file. Each test works on its own edited content, which is disposed
 * of afterwards, so no damage carries over to the next case.
 */
namespace Tuckaway.Game.Tests.Data;

public sealed class ContentReaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, and so a new set of content.
    /// </summary>
    private readonly EditedContent content = new();

    [Theory]
    [InlineData("constants.json", "hints.hintCoinsPrice", "\"free\"", "hints.hintCoinsPrice must be a number")]
    [InlineData("constants.json", "lives", "5", "lives must be an object")]
    [InlineData("locations.json", "defaultTag", "\"Lost\"", "defaultTag names the unknown tag \"Lost\"")]
    [InlineData("locations.json", "groups.1.locations", "[]", "groups[1].locations must list 1 or more")]
    [InlineData("locations.json", "groups.1.locations", """[{"name":"a"},{"name":"A"}]""", "groups[1].locations[1].name repeats \"A\"")]
    [InlineData("locations.json", "groups.0.locations.2.gameplayType", "\"1\"", "locations[2].gameplayType must be one of classic, coloring")]
    [InlineData("locations.json", "groups.0.locations.0.migratedDataName", "true", "locations[0].deprecatedDataName is missing")]
    [InlineData("events.json", "playPass.goals.3.amount", "0", "playPass.goals[3].amount must be a whole number, 1 or more")]
    [InlineData("events.json", "playPass.goals.3.premiumReward", "null", "playPass.goals[3].premiumReward.id is missing")]
    [InlineData("events.json", "playPass.dailyRewards.0.id", "\"free_01\"", "playPass.dailyRewards[0].id repeats \"free_01\"")]
    [InlineData("events.json", "playPass.duration", "{}", "playPass.duration must be longer than nothing")]
    [InlineData("events.json", "playPass.startConditions.0.completedLocationIndex", "90", "must be a whole number from 0 to 89")]
    [InlineData("events.json", "badgeHunt.goals.0.reward.type", "\"Puzzle\"", "badgeHunt.goals[0].reward.type is Puzzle, which has no")]
    [InlineData("events.json", "badgeHunt.totalClovers", "61", "badgeHunt.totalClovers needs 61 badges, but the locations hide 60")]
    [InlineData("events.json", "rewardContents.0.lobbyIcon", "\"Gem\\n\"", "rewardContents[0].lobbyIcon names the unknown icon")]
    public void A_wrong_field_is_named_with_its_file_in_one_line(string file, string field, string json, string complaint)
    {
        // The path writes list indexes as plain parts, as in groups.1.locations, where the
        // complaint writes groups[1].locations. The json argument is raw JSON, so text needs its
        // own quotes.
        content.Set(file, field, json);

        var message = Assert.Throws<InvalidDataException>(content.Read).Message;

        Assert.StartsWith($"{file}: ", message);
        // Some cases give only the tail of the complaint, so this looks for a part of the message.
        Assert.Contains(complaint, message);
        // The icon case puts a line break inside the name itself, which the message must not pass
        // on raw.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_file_that_is_broken_or_missing_is_named()
    {
        File.WriteAllText(content.PathOf("events.json"), "{\n  \"playPass\": ,\n}");
        // The stray comma stands on the second line, so lines are counted from 1.
        Assert.Equal("events.json: line 2 is not valid JSON.", Assert.Throws<InvalidDataException>(content.Read).Message);

        File.Delete(content.PathOf("locations.json"));
        // The events file is still broken here, so this also shows that the missing locations file
        // is reported first.
        Assert.StartsWith("locations.json: cannot be read", Assert.Throws<InvalidDataException>(content.Read).Message);
    }

    [Fact]
    public void A_missing_clip_is_reported_before_anything_tries_to_play_it()
    {
        using var catalog = new AssetCatalog();

        var failure = Assert.Throws<InvalidDataException>(() => ContentReader.AddSounds(catalog, content.PathOf()));

        Assert.Equal("sounds.json: containers[0].clips[0] needs sounds/music_1.wav, which is missing.", failure.Message);
    }

    [Fact]
    public void Constants_that_are_left_out_keep_their_defaults()
    {
        // This replaces the whole file, so every constant but the price is absent and must equal
        // the default of a new ConstantsData.
        File.WriteAllText(content.PathOf("constants.json"), """{ "hints": { "hintCoinsPrice": 30 } }""");

        Assert.Equal(new ConstantsData { Hints = new(HintCoinsPrice: 30) }, content.Read().Constants.ConstantsData);
    }

    public void Dispose() => content.Dispose();
}
