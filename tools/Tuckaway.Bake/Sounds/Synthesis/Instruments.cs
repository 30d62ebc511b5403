namespace Tuckaway.Bake.Sounds.Synthesis;

/// <summary>The game's small band.</summary>
public static class Instruments
{
    /// <summary>Bars tuned 1 : 4 : 10, with the short knock of a soft mallet.</summary>
    public static Instrument Marimba { get; } = new()
    {
        Overtones = [new(1, 1, 0.5), new(2, 0.05, 0.2), new(3.98, 0.26, 0.09), new(9.9, 0.05, 0.022), new(1.47, 0.12, 0.012)],
        Attack = 0.003,
        Release = 0.9,
    };

    /// <summary>Two tines a hair apart, whose slow beating gives the shimmer.</summary>
    public static Instrument MusicBox { get; } = new()
    {
        Overtones = [new(1, 0.75, 1.1), new(1.002, 0.25, 1.3), new(2, 0.16, 0.5), new(3, 0.06, 0.3), new(6.27, 0.06, 0.06)],
        Attack = 0.003,
        Release = 1.3,
    };

    public static Instrument Bell { get; } = new()
    {
        Overtones = [new(1, 0.7, 1.3), new(1.003, 0.3, 1.3), new(2, 0.14, 0.7), new(2.76, 0.1, 0.25), new(5.4, 0.04, 0.08)],
        Attack = 0.004,
        Release = 1.8,
    };

    /// <summary>A thumb piano with nothing above its fourth harmonic, so that it stays round when played fast.</summary>
    public static Instrument Kalimba { get; } = new()
    {
        Overtones = [new(1, 1, 0.2), new(2, 0.24, 0.11), new(3, 0.07, 0.06), new(4, 0.05, 0.03)],
        Attack = 0.005,
        Release = 0.5,
    };

    public static Instrument Guitar { get; } = new()
    {
        Overtones = PluckedString(pluckedAt: 0.17, softness: 1.45, ring: 0.7),
        Attack = 0.004,
        Release = 0.45,
    };

    public static Instrument Harp { get; } = new()
    {
        Overtones = PluckedString(pluckedAt: 0.3, softness: 1.7, ring: 0.9),
        Attack = 0.005,
        Release = 1.6,
    };

    /// <summary>Rich enough in its second and third harmonics to be heard on a laptop's speakers.</summary>
    public static Instrument Bass { get; } = new()
    {
        Overtones = [new(1, 0.8, 0.5), new(2, 0.55, 0.3), new(3, 0.25, 0.18), new(4, 0.1, 0.1), new(5, 0.04, 0.06)],
        Attack = 0.012,
        Release = 0.25,
    };

    public static Instrument Flute { get; } = new()
    {
        Overtones = [new(1, 0.6, 5), new(2, 0.13, 3), new(3, 0.06, 2), new(4, 0.015, 1), new(5, 0.02, 0.05)],
        Attack = 0.07,
        Release = 0.16,
        Vibrato = 0.005,
        Scoop = -0.012,
    };

    /// <summary>Detuned copies of a mellow tone, swelling slowly.</summary>
    public static Instrument Pad { get; } = new()
    {
        Overtones =
        [
            new(1, 0.5), new(0.9972, 0.17), new(1.0034, 0.17),
            new(1.996, 0.1), new(2.005, 0.12), new(2.994, 0.04), new(3.008, 0.04), new(4.004, 0.02),
        ],
        Attack = 0.7,
        Release = 0.9,
    };

    /// <summary>A drop of water: a blip that slides up into its pitch.</summary>
    public static Instrument Bubble { get; } = new()
    {
        Overtones = [new(1, 1, 0.03), new(2, 0.15, 0.015), new(3.1, 0.08, 0.005)],
        Attack = 0.002,
        Release = 0.08,
        Scoop = -0.4,
    };

    /// <summary>A hollow wooden knock that sags in pitch.</summary>
    public static Instrument Knock { get; } = new()
    {
        Overtones = [new(1, 1, 0.06), new(2, 0.45, 0.04), new(3, 0.22, 0.03), new(4.2, 0.1, 0.012)],
        Attack = 0.004,
        Release = 0.2,
        Scoop = 0.18,
    };

    /// <summary>Where a string is plucked decides which harmonics sound, and the higher ones fade first.</summary>
    private static Overtone[] PluckedString(double pluckedAt, double softness, double ring) =>
    [
        .. Enumerable.Range(1, 12).Select(harmonic => new Overtone(
            Ratio: harmonic * (1 + 0.00006 * (harmonic * harmonic - 1)),
            Gain: 0.7 * Math.Sin(Math.PI * harmonic * pluckedAt) / Math.Sin(Math.PI * pluckedAt) / Math.Pow(harmonic, softness),
            Ring: ring / Math.Pow(harmonic, 0.9))),
    ];
}
