/*
 * Checks preferences across restarts, each played by a new Preferences on the same folder: the
 * stored form, the return to the previous copy, and saving after a failed write.
 */
using System.Text.Json.Nodes;

namespace Tuckaway.Engine.Tests.Storage;

public sealed class PreferencesTests : StorageTest
{
    [Fact]
    public void Numbers_survive_a_restart_as_one_flat_object()
    {
        var preferences = new Preferences(OpenFolder());
        // The largest int would be rounded on a detour through float, and 130.1f must be written
        // as 130.1, not as its longer double value.
        preferences.SetInt("Large", int.MaxValue);
        preferences.SetFloat("Time", 130.1f);
        preferences.SaveChanges();

        var next = new Preferences(OpenFolder());

        Assert.Equal((int.MaxValue, 130.1f, -1), (next.GetInt("Large"), next.GetFloat("Time"), next.GetInt("Unset", -1)));
        Assert.Equal(
            """{"Large":2147483647,"Time":130.1}""",
            JsonNode.Parse(File.ReadAllText(PathOf(Preferences.FileName)))!.ToJsonString());
    }

    [Theory]
    [InlineData("""{ "Music": """)]
    [InlineData("""{ "Music": null }""")]
    [InlineData("""{ "Music": "1" }""")]
    [InlineData("""{ "Music": 1e999 }""")]
    public void Damaged_preferences_fall_back_to_the_previous_copy(string damage)
    {
        File.WriteAllText(PathOf("preferences.json.bak"), """{ "Music": 0 }""");
        File.WriteAllText(PathOf("preferences.json"), damage);

        // The default of 1 differs from the backup's 0, so a mere fallback to defaults would fail.
        Assert.Equal(0, new Preferences(OpenFolder()).GetInt("Music", 1));
        Assert.Equal(damage, File.ReadAllText(PathOf("preferences.json.damaged")));
    }

    [Fact]
    public void A_failed_write_is_not_repeated_every_frame_but_is_made_up_for_on_quitting()
    {
        var preferences = new Preferences(OpenFolder());
        preferences.SetInt("Music", 0);
        Disk.Fail((_, _) => true);

        preferences.SaveChanges();
        // The disk still fails here, so a second attempt would add a second log entry.
        preferences.SaveChanges();
        Disk.Mend();
        // Nothing was set since the failure, yet Save must write the value that is still missing
        // from the disk.
        preferences.Save();

        Assert.Single(Logged);
        Assert.Equal(0, new Preferences(OpenFolder()).GetInt("Music", 1));
    }
}
