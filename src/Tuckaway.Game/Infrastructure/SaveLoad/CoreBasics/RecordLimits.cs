using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tuckaway.Game.Infrastructure.SaveLoad.CoreBasics;

/// <summary>Brings a loaded record's fields within what the game writes, and tells each change with the record and field.</summary>
public sealed class RecordLimits
{
    // Longer than any period that the game grants, and still short enough to add to the latest time.
    private const float LongestSeconds = 1e9f;

    private readonly string record;

    private RecordLimits(string record) => this.record = record;

    public static RecordLimits Of(ISaveLoadData record) => new(record.GetType().Name);

    /// <summary>The limits of an entry of one of the record's collections.</summary>
    public RecordLimits Entry(string collection, string key) => new($"{record}.{collection}[{key}]");

    /// <summary>Keeps an amount at zero or more.</summary>
    public void Count(ref int value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value < 0)
        {
            Tell(field, $"is {value}, below 0", "taken as 0");
            value = 0;
        }
    }

    /// <summary>Keeps a duration between zero and what a time can still be moved by.</summary>
    public void Seconds(ref float value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value is not (>= 0 and <= LongestSeconds))
        {
            Tell(field, $"is {value} s, beyond 0 to {LongestSeconds} s", "taken as 0");
            value = 0;
        }
    }

    /// <summary>Keeps a time within what the periods' clock can show, so that a duration can still be added to it.</summary>
    public void Time(ref DateTime value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value > PeriodClock.Latest)
        {
            Tell(field, $"is {value:O}, past {PeriodClock.Latest:O}", "taken as no time");
            value = default;
        }
    }

    /// <summary>Whether an index points into a list of the given length, told when it does not.</summary>
    public bool IsIndex(int value, int count, string outcome, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (value >= 0 && value < count)
        {
            return true;
        }

        Tell(field, $"is {value}, beyond 0 to {count - 1}", outcome);
        return false;
    }

    /// <summary>The items of a collection that are there, with the empty ones told and left out.</summary>
    public List<T> Present<T>(IEnumerable<T>? items, [CallerArgumentExpression(nameof(items))] string field = "")
        where T : class
    {
        List<T> present = [.. items?.Where(item => item is not null) ?? []];
        if (items is null)
        {
            Tell(field, $"is missing", "taken as empty");
        }
        else if (present.Count < items.Count())
        {
            Tell(field, $"holds empty entries", "left them out");
        }

        return present;
    }

    /// <summary>The entries of a map that have a value, with the empty ones told and left out.</summary>
    public Dictionary<string, T> WithValues<T>(
        Dictionary<string, T>? map, [CallerArgumentExpression(nameof(map))] string field = "")
        where T : class
    {
        var present = map?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        if (map is null)
        {
            Tell(field, $"is missing", "taken as empty");
        }
        else if (present.Count < map.Count)
        {
            Tell(field, $"holds empty entries", "left them out");
        }

        return present;
    }

    /// <summary>Tells that nothing of the record can be used, so that its module keeps its defaults; always false.</summary>
    public bool Unusable(string field, string value)
    {
        Tell(field, $"is {value}", "its module keeps its defaults");
        return false;
    }

    // The caller's expression names the field, after whatever holds it.
    private void Tell(string field, FormattableString what, string outcome) =>
        Log.Warning($"{record}.{field[(field.LastIndexOf('.') + 1)..]} {what.ToString(CultureInfo.InvariantCulture)}: {outcome}");
}
