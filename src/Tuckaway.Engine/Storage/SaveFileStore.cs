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
    public List<TRecord>? Load<TRecord>(string key, string fileName) where TRecord : class =>
        folder.File(fileName).Read(bytes => Parse<TRecord>(bytes, key))?.Records;

    /// <summary>Replaces the list under a key. False when the disk failed, which is logged and keeps the old file.</summary>
    public bool Save<TRecord>(string key, IReadOnlyList<TRecord> records, string fileName) where TRecord : class =>
        folder.File(fileName).Write(
            bytes => Parse<TRecord>(bytes, key),
            present => JsonFile.WriteObject(writer =>
            {
                CopyOtherKeys(present, key, writer);
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, records, options);
            }));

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

    private Content<TRecord> Parse<TRecord>(byte[] bytes, string key) where TRecord : class
    {
        using var document = JsonFile.ParseObject(bytes);
        if (!document.RootElement.TryGetProperty(key, out var list))
        {
            return new Content<TRecord>(null);
        }

        try
        {
            var records = list.Deserialize<List<TRecord>>(options);
            if (records is null || records.Exists(record => record is null))
            {
                throw new JsonException($"\"{key}\" is not a list of records.");
            }

            return new Content<TRecord>(records);
        }
        catch (NotSupportedException failure)
        {
            throw new JsonException("A record does not name its class.", failure);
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
    private sealed record Content<TRecord>(List<TRecord>? Records);
}
