/*
 * Loads one JSON object of numbers into memory when constructed, then serves gets and sets from
 * that dictionary. A set only marks the data as changed; SaveChanges later rewrites the whole
 * file, or does nothing when no value differs. Parse reads the file at the start and is handed to
 * each write as well.
 */
using System.Text.Json;

namespace Tuckaway.Engine.Storage;

/// <summary>Small numbers kept by key across runs. Changes reach the disk together, at the end of their frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DurableFile file;
    private readonly OrderedDictionary<string, double> values;
    private bool changed;
    private bool lastWriteFailed;

    public Preferences(DataFolder folder)
    {
        file = folder.File(FileName);
        values = file.Read(Parse) ?? [];
    }

    /// <summary>
    /// A stored fraction is cut toward zero, so 2.7 gives 2.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var value) ? (int)value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.TryGetValue(key, out var value) ? (float)value : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" must be a finite number.");
        }

        Set(key, value);
    }

    /// <summary>Writes what has changed. A failed write is not repeated until the next change or <see cref="Save"/>.</summary>
    public void SaveChanges()
    {
        if (!changed)
        {
            return;
        }

        // Cleared before the write, so a failure does not bring a new attempt every frame;
        // lastWriteFailed keeps it for Save.
        changed = false;
        lastWriteFailed = !file.Write(Parse, _ => JsonFile.WriteObject(WriteValues));
    }

    /// <summary>Writes whatever is not on the disk yet.</summary>
    public void Save()
    {
        changed |= lastWriteFailed;
        SaveChanges();
    }

    private static OrderedDictionary<string, double> Parse(byte[] bytes)
    {
        using var document = JsonFile.ParseObject(bytes);
        var values = new OrderedDictionary<string, double>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // One bad entry rejects the whole file. A number must also fit a float: 1e300 would
            // become infinity there.
            if (entry.Value.ValueKind != JsonValueKind.Number || !float.IsFinite((float)entry.Value.GetDouble()))
            {
                throw new JsonException($"\"{entry.Name}\" is not a number.");
            }

            values[entry.Name] = entry.Value.GetDouble();
        }

        return values;
    }

    private void Set(string key, double value)
    {
        // Setting the value already held causes no write.
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private void WriteValues(Utf8JsonWriter writer)
    {
        foreach (var (key, value) in values)
        {
            // Whole numbers go out as doubles, because a float would turn 16777217 into 16777216.
            // Fractions go out as floats, so 0.1f is written as 0.1 and not as
            // 0.10000000149011612.
            if (double.IsInteger(value))
            {
                writer.WriteNumber(key, value);
            }
            else
            {
                writer.WriteNumber(key, (float)value);
            }
        }
    }
}
