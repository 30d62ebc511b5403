/*
 * Wraps a JSON element with its file name and field path. Open makes the root, the indexer and
 * Items step down and extend the path, and the typed readers check kind and range before they
 * return a value. An absent field travels on as an absent node, so it fails only when a required
 * value is read from it.
 */
using System.Text.Json;

namespace Tuckaway.Game.Data.Reading;

/// <summary>A value in a content file that knows where it stands, so that every complaint names the file and the field.</summary>
internal readonly struct ContentNode(JsonElement value, string file, string field)
{
    /// <summary>
    /// An explicit null counts as left out, just like a field that is not there.
    /// </summary>
    public bool IsPresent => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>This node, or nothing where an optional field is left out.</summary>
    public ContentNode? Optional => IsPresent ? this : null;

    /// <summary>A field, present or not. A section that is left out has no fields.</summary>
    public ContentNode this[string name]
    {
        get
        {
            // Stays Undefined when the section or the field is absent, so lookups can be chained
            // without checks; a section of another kind still fails.
            var child = default(JsonElement);
            if (IsPresent)
            {
                Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out child);
            }

            return new ContentNode(child, file, field.Length == 0 ? name : $"{field}.{name}");
        }
    }

    public static ContentNode Open(string contentDirectory, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentDirectory, file)));
            // The clone outlives the document, whose memory is released when this block ends.
            return new ContentNode(document.RootElement.Clone(), file, "");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{file}: line {failure.LineNumber + 1} is not valid JSON.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file}: cannot be read from {contentDirectory}.", failure);
        }
    }

    public string Text() =>
        Expect(JsonValueKind.String, "a text").GetString() is { Length: > 0 } text ? text : throw Error("is empty");

    public bool Flag(bool whenAbsent = false) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => IsPresent ? throw Error("must be true or false") : whenAbsent,
    };

    /// <summary>
    /// A fraction such as 2.5 or a number beyond the int range fails the conversion and gets the
    /// same complaint as one out of bounds.
    /// </summary>
    public int Whole(int least = 1, int most = int.MaxValue)
    {
        if (Expect(JsonValueKind.Number, "a number").TryGetInt32(out var number) && number >= least && number <= most)
        {
            return number;
        }

        throw Error(most == int.MaxValue
            ? $"must be a whole number, {least} or more"
            : $"must be a whole number from {least} to {most}");
    }

    /// <summary>
    /// A literal too large for a float can parse as infinity, hence the finiteness test.
    /// </summary>
    public float Number() =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && number >= 0 && float.IsFinite(number)
            ? number
            : throw Error("must be 0 or more");

    public TEnum Choice<TEnum>(params TEnum[] allowed)
        where TEnum : struct, Enum
    {
        var text = Text();
        // Matches the exact member name, so other casing or a numeric value is refused.
        var index = Array.FindIndex(allowed, choice => choice.ToString() == text);
        return index >= 0 ? allowed[index] : throw Error($"must be one of {string.Join(", ", allowed)}");
    }

    /// <summary>Reads an id that may not be among those <paramref name="taken"/>, and adds it to them.</summary>
    public string UniqueText(HashSet<string> taken) => taken.Add(Text()) ? Text() : throw Error($"repeats \"{Text()}\"");

    /// <summary>
    /// The count before each addition is the item's index, which gives paths such as
    /// "goals[0].reward".
    /// </summary>
    public List<T> Items<T>(Func<ContentNode, T> read, int least = 1)
    {
        List<T> items = [];
        foreach (var item in Expect(JsonValueKind.Array, "a list").EnumerateArray())
        {
            items.Add(read(new ContentNode(item, file, $"{field}[{items.Count}]")));
        }

        return items.Count >= least ? items : throw Error($"must list {least} or more");
    }

    public InvalidDataException Error(string complaint) =>
        new($"{file}: {(field.Length == 0 ? "the file" : field)} {complaint}.".ReplaceLineEndings(" "));

    private JsonElement Expect(JsonValueKind kind, string description) =>
        value.ValueKind == kind ? value : throw Error(IsPresent ? $"must be {description}" : "is missing");
}
