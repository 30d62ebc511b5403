using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tuckaway.Engine.Storage;

/// <summary>Keeps lists of typed records under a key in a named file of the data folder.</summary>
/// <remarks>
/// A record is stored as its public fields and read-write properties. Wherever a list is declared with an interface, each
/// element carries its class name as "$type".
/// </remarks>
public sealed class SaveFileStore
{
    /// <summary>The one file that held everything before version 1.1.0.</summary>
    public const string DefaultFileName = "SaveFile";

    private readonly DataFolder folder;
    private readonly Type[] recordTypes;
    private readonly JsonSerializerOptions options;

    /// <param name="folder">Where the files are.</param>
    /// <param name="recordTypes">The only classes that a file may name, in top-level and in nested lists alike.</param>
    public SaveFileStore(DataFolder folder, IEnumerable<Type> recordTypes)
    {
        this.folder = folder;
        this.recordTypes = [.. recordTypes];
        options = new JsonSerializerOptions
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            AllowOutOfOrderMetadataProperties = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new UtcDateTimeConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameRecordClasses } },
        };
    }

    public bool FileExists(string fileName) => folder.File(fileName).Exists;

    public void DeleteFile(string fileName) => folder.File(fileName).Delete();

    /// <summary>Gives the list under a key, or null when the file or the key is missing or no copy of it is readable.</summary>
    /// <remarks>
    /// A record that cannot be read costs that record alone: the previous copy's record of its class takes its place when
    /// there is one, and the file as it was is set aside.
    /// </remarks>
    public List<TRecord>? Load<TRecord>(string key, string fileName) where TRecord : class
    {
        var file = folder.File(fileName);
        if (file.Read(bytes => Parse<TRecord>(bytes, key)) is not { Entries: { } entries })
        {
            return null;
        }

        if (entries.TrueForAll(entry => entry.Record is not null))
        {
            return [.. entries.Select(entry => entry.Record!)];
        }

        var previous = file.ReadPrevious(bytes => Parse<TRecord>(bytes, key))?.Entries ?? [];
        List<TRecord> records = [];
        foreach (var (record, className, reason) in entries)
        {
            if (record is not null)
            {
                records.Add(record);
                continue;
            }

            var stand = previous.Find(entry => entry.Record?.GetType().Name == className)?.Record;
            var outcome = stand is null ? "left it out" : $"took it from {fileName}.bak instead";
            Log.Warning($"Could not read {className} in {fileName}, {outcome}: {reason.ReplaceLineEndings(" ")}");
            if (stand is not null)
            {
                records.Add(stand);
            }
        }

        file.Mend(present => Compose(present, key, records));
        return records;
    }

    /// <summary>Replaces the list under a key. False when the disk failed, which is logged and keeps the old file.</summary>
    public bool Save<TRecord>(string key, IReadOnlyList<TRecord> records, string fileName) where TRecord : class =>
        folder.File(fileName).Write(bytes => Parse<TRecord>(bytes, key), present => Compose(present, key, records));

    /// <summary>Moves the file aside as a damaged one would be, and never deletes it.</summary>
    public void SetFileAside(string fileName) => folder.File(fileName).SetAside();

    private static void CopyOtherKeys(byte[]? present, string key, Utf8JsonWriter writer)
    {
        if (present is null)
        {
            return;
        }

        using var document = JsonFile.ParseObject(present);
        foreach (var entry in document.RootElement.EnumerateObject().Where(entry => !entry.NameEquals(key)))
        {
            writer.WritePropertyName(entry.Name);
            writer.WriteRawValue(entry.Value.GetRawText());
        }
    }

    private static string ClassOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object when element.TryGetProperty("$type", out var type) && type.ValueKind == JsonValueKind.String =>
            type.GetString()!,
        JsonValueKind.Object => "a record without its class",
        _ => element.ValueKind.ToString().ToLowerInvariant(),
    };

    private byte[] Compose<TRecord>(byte[]? present, string key, IReadOnlyList<TRecord> records) where TRecord : class =>
        JsonFile.WriteObject(writer =>
        {
            CopyOtherKeys(present, key, writer);
            writer.WritePropertyName(key);
            JsonSerializer.Serialize(writer, records, options);
        });

    /// <exception cref="JsonException">Not one record of the list can be read.</exception>
    private Content<TRecord> Parse<TRecord>(byte[] bytes, string key) where TRecord : class
    {
        using var document = JsonFile.ParseObject(bytes);
        if (!document.RootElement.TryGetProperty(key, out var list))
        {
            return new Content<TRecord>(null);
        }

        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException($"\"{key}\" is not a list of records.");
        }

        var entries = list.EnumerateArray().Select(ReadRecord<TRecord>).ToList();
        if (entries.Count > 0 && entries.TrueForAll(entry => entry.Record is null))
        {
            throw new JsonException(entries[0].Reason);
        }

        return new Content<TRecord>(entries);
    }

    private Entry<TRecord> ReadRecord<TRecord>(JsonElement element) where TRecord : class
    {
        try
        {
            return element.Deserialize<TRecord>(options) is { } record
                ? new Entry<TRecord>(record, "", "")
                : new Entry<TRecord>(null, ClassOf(element), "a record is missing");
        }
        catch (JsonException failure)
        {
            return new Entry<TRecord>(null, ClassOf(element), failure.Message);
        }
        catch (NotSupportedException)
        {
            return new Entry<TRecord>(null, ClassOf(element), "a record does not name its class");
        }
    }

    private void NameRecordClasses(JsonTypeInfo declared)
    {
        if (declared.Kind != JsonTypeInfoKind.Object || !declared.Type.IsAbstract)
        {
            return;
        }

        declared.PolymorphismOptions = new JsonPolymorphismOptions();
        foreach (var type in recordTypes.Where(declared.Type.IsAssignableFrom))
        {
            declared.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, type.Name));
        }
    }

    // A readable file without the key is not a damaged file.
    private sealed record Content<TRecord>(List<Entry<TRecord>>? Entries);

    // Either a record, or the class that could not be read and why.
    private sealed record Entry<TRecord>(TRecord? Record, string ClassName, string Reason);
}
