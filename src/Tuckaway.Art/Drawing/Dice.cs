namespace Tuckaway.Art.Drawing;

/// <summary>Seeded chance (SplitMix64) that rolls the same on every run, runtime and platform.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A seed for other dice, so that one thing's rolls do not disturb the next one's.</summary>
    public int NextSeed() => (int)(Roll() >> 33);

    public double Between(double low, double high) => low + (high - low) * ((Roll() >> 11) / (double)(1UL << 53));

    /// <summary>A number from minus <paramref name="reach"/> to plus it.</summary>
    public double Jitter(double reach) => Between(-reach, reach);

    public int Below(int count) => (int)(Roll() % (ulong)count);

    public bool Chance(double probability) => Between(0, 1) < probability;

    public bool Toss() => Chance(0.5);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    public T PickFrom<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Below(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }

        return list;
    }

    private ulong Roll()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
