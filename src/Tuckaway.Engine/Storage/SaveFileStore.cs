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
    /// there is one, and the file as it was is set aside. So do two records of one class, of which neither can be told to be
    /// the one. A record whose class cannot be told could be any of them: each class that the file does not hold readably
    /// once then comes from the previous copy.
    /// </remarks>
    public List<TRecord>? Load<TRecord>(string key, string fileName) where TRecord : class
    {
        var file = folder.File(fileName);
        if (file.Read(bytes => Parse<TRecord>(bytes, key)) is not { Entries: { } entries })
        {
            return null;
        }

        var held = HeldOnce(entries);
        if (held.Count == entries.Count)
        {
            return [.. entries.Select(entry => entry.Record!)];
        }

        var previous = HeldOnce(file.ReadPrevious(bytes => Parse<TRecord>(bytes, key))?.Entries ?? []);
        var named = entries.Select(entry => entry.ClassName).OfType<string>().ToHashSet();
        var copyNamed = fileName + ".bak";
        List<TRecord> records = [];
        HashSet<string> settled = [];
        foreach (var (_, className, shown, reason) in entries)
        {
            if (className is null)
            {
                Log.Warning($"Could not read {shown} in {fileName}: {reason.ReplaceLineEndings(" ")}");
                foreach (var (lacking, stand) in previous.Where(entry => !named.Contains(entry.Key) && settled.Add(entry.Key)))
                {
                    Log.Warning($"Took {lacking} from {copyNamed}, which {fileName} does not hold");
                    records.Add(stand);
                }
            }
            else if (held.TryGetValue(className, out var sound))
            {
                records.Add(sound);
            }
            else if (settled.Add(className))
            {
                var stand = previous.GetValueOrDefault(className);
                var outcome = stand is null ? "left it out" : $"took it from {copyNamed} instead";
                var times = entries.Count(entry => entry.ClassName == className);
                Log.Warning(times > 1
                    ? $"{fileName} holds {className} {times} times, {outcome}"
                    : $"Could not read {className} in {fileName}, {outcome}: {reason.ReplaceLineEndings(" ")}");
                if (stand is not null)
                {
                    records.Add(stand);
                }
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

    // Null when the record names no class.
    private static string? ClassOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty("$type", out var type)
            && type.ValueKind == JsonValueKind.String ? type.GetString() : null;

    private static string Describe(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? "a record without its class" : element.ValueKind.ToString().ToLowerInvariant();

    // The records of the classes that are named once, and read.
    private static Dictionary<string, TRecord> HeldOnce<TRecord>(List<Entry<TRecord>> entries) where TRecord : class =>
        entries.Where(entry => entry.ClassName is not null).GroupBy(entry => entry.ClassName!)
            .Where(named => named.Count() == 1 && named.Single().Record is not null)
            .ToDictionary(named => named.Key, named => named.Single().Record!);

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
        var className = ClassOf(element);
        var shown = className ?? Describe(element);
        try
        {
            return element.Deserialize<TRecord>(options) is { } record
                ? new Entry<TRecord>(record, record.GetType().Name, shown, "")
                : new Entry<TRecord>(null, className, shown, "a record is missing");
        }
        catch (JsonException failure)
        {
            return new Entry<TRecord>(null, className, shown, failure.Message);
        }
        catch (NotSupportedException)
        {
            return new Entry<TRecord>(null, className, shown, "a record does not name its class");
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

    // A record, or why it could not be read; with the class it names, if any, and how a warning calls it.
    private sealed record Entry<TRecord>(TRecord? Record, string? ClassName, string Shown, string Reason);
}
