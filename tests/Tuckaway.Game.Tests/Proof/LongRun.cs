namespace Tuckaway.Game.Tests.Proof;

/// <summary>
/// The proofs play briefly in every test run, and at full length with TUCKAWAY_LONG=1. TUCKAWAY_SEED replays a reported failure.
/// </summary>
internal static class LongRun
{
    public static bool IsOn => Environment.GetEnvironmentVariable("TUCKAWAY_LONG") == "1";

    public static int Seed => int.TryParse(Environment.GetEnvironmentVariable("TUCKAWAY_SEED"), out var seed) ? seed : 20301;

    public static int Pick(int brief, int full) => IsOn ? full : brief;

    /// <summary>Tells in the test's output what a long run measured.</summary>
    public static void Report(string line)
    {
        TestContext.Current.TestOutputHelper?.WriteLine(line);
        Console.Error.WriteLine(line);
    }
}
