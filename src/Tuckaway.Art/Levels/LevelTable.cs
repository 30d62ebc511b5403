/*
 * Reads the locations file as JSON and flattens its groups into one list, keeping the order of the
 * groups and of the locations in them.
 */
using System.Text.Json;

namespace Tuckaway.Art.Levels;

/// <summary>Reads what the illustrator needs from the file of locations.</summary>
public static class LevelTable
{
    public const string FileName = "locations.json";

    /// <exception cref="InvalidDataException">The file is not a table of locations.</exception>
    public static IReadOnlyList<LevelEntry> Read(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FileName);
        // With these two options a null in a non-nullable property, or a missing constructor
        // parameter, throws a JsonException. Without them a location lacking hasBadge would
        // quietly read as false.
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
        try
        {
            var table = JsonSerializer.Deserialize<Table>(
                File.ReadAllText(path), options) ?? throw new JsonException("It is null.");
            return [.. table.Groups.SelectMany(group => group.Locations)];
        }
        catch (JsonException error)
        {
            // Only JSON errors are wrapped, with the path to the faulty element. A missing file
            // still surfaces as its own exception.
            throw new InvalidDataException($"{path}: {error.Path}: {error.Message}", error);
        }
    }

    private sealed record Table(IReadOnlyList<Group> Groups);

    private sealed record Group(IReadOnlyList<LevelEntry> Locations);
}
