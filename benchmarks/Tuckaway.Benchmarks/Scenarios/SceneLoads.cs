/*
 * Checks that repeated scene loads do not make the game hold more and more. Measure alternates
 * between missions and the lobby in one game, and takes a Held reading after every twentieth load.
 * The first reading and the last are compared for managed memory, resident memory and waiting
 * tasks.
 */
namespace Tuckaway.Benchmarks.Scenarios;

/// <summary>Back and forth between the lobby and levels, comparing what is held after 20 loads with what is held after 200.</summary>
internal static class SceneLoads
{
    private const int Early = 20;
    private const int Late = 200;
    private const int Levels = 10;

    public static void Measure(Report report)
    {
        using var game = BenchGame.InLobby(won: Levels);
        Held? early = null;
        Held? late = null;
        for (var load = 1; load <= Late; load++)
        {
            // Odd loads enter a mission and even ones return to the lobby: load 1 opens mission 0,
            // load 19 mission 9, load 21 mission 0 again. Twenty loads thus visit all ten levels
            // and end in the lobby, so readings compare like with like. Early must stay even for
            // that.
            game.Await(load % 2 == 1 ? game.BeginMission(load / 2 % Levels) : game.BeginLobby());
            game.WaitForLoad();
            if (load % Early == 0)
            {
                late = Held.Now(game);
                // Keeps the reading after load 20, while late is replaced until load 200.
                early ??= late;
                Console.Error.WriteLine($"    after {load} loads: {late.ManagedMegabytes:F1} MB managed, {late.ProcessMegabytes:F0} MB resident, {late.WaitingTasks} waiting tasks");
            }
        }

        report.Add(new Figure(
            $"managed memory after {Late} scene loads against {Early}",
            $"{late!.ManagedMegabytes:F1} MB against {early!.ManagedMegabytes:F1} MB ({Change(late.ManagedMegabytes, early.ManagedMegabytes)})",
            "within 10%",
            Math.Abs(late.ManagedMegabytes / early.ManagedMegabytes - 1) <= 0.1));
        report.Add(new Figure(
            $"resident memory after {Late} scene loads against {Early}",
            $"{late.ProcessMegabytes:F0} MB against {early.ProcessMegabytes:F0} MB ({Change(late.ProcessMegabytes, early.ProcessMegabytes)})",
            "within 10%",
            Math.Abs(late.ProcessMegabytes / early.ProcessMegabytes - 1) <= 0.1));
        report.Add(new Figure(
            $"waiting tasks after {Late} scene loads against {Early}",
            $"{late.WaitingTasks} against {early.WaitingTasks}",
            "no more",
            late.WaitingTasks <= early.WaitingTasks));
    }

    /// <summary>
    /// The percent sign in the format multiplies by 100: 105 against 100 gives "+5.0%", 95 gives
    /// "-5.0%".
    /// </summary>
    private static string Change(double late, double early) => $"{(late / early) - 1:+0.0%;-0.0%}";

    /// <summary>What the game holds in the lobby once it has settled, with everything collectable collected.</summary>
    /// <param name="WaitingTasks">The fewest in any frame of two seconds: animations and timers come and go, stuck tasks stay.</param>
    private sealed record Held(double ManagedMegabytes, double ProcessMegabytes, int WaitingTasks)
    {
        public static Held Now(BenchGame game)
        {
            // Starts above any real count, so the first frame replaces it: counts of 5, 3 and 4
            // give 3.
            var waiting = int.MaxValue;
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
                waiting = Math.Min(waiting, game.App.WaitingTasks);
            }

            // Finalizers may let go of further objects, so they run to the end before
            // GetTotalMemory collects again. The process is read last, after that clearing.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            return new Held(managed / 1e6, process.WorkingSet64 / 1e6, waiting);
        }
    }
}
