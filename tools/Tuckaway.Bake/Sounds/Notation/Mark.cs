using System.Globalization;

namespace Tuckaway.Bake.Sounds.Notation;

/// <summary>Something written at a beat for some beats: a note, a chord or a step of an accompaniment.</summary>
public readonly record struct Mark(string Symbol, double Beat, double Beats)
{
    private const string Rest = "-";

    public double End => Beat + Beats;

    /// <summary>
    /// Reads bars such as <c>C5:1.5 D5:.5 E5 - | G5:4</c>. A symbol lasts one beat unless it gives its length, and a dash rests.
    /// </summary>
    public static IReadOnlyList<Mark> ParseBars(string bars, int beatsPerBar)
    {
        var marks = new List<Mark>();
        var beat = 0.0;
        foreach (var (index, bar) in bars.Split(['|', '\n'], StringSplitOptions.TrimEntries).Index())
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var fields = word.Split(':');
                var beats = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
                marks.Add(new Mark(fields[0], beat, beats));
                beat += beats;
            }

            if (beat != (index + 1) * beatsPerBar)
            {
                throw new FormatException($"The bar '{bar}' does not have {beatsPerBar} beats.");
            }
        }

        return [.. marks.Where(mark => mark.Symbol != Rest)];
    }
}
