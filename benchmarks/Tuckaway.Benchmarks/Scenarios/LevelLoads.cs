/*
 * Times how long each level takes from a covered screen to ready, and checks that the loading
 * spinner turns meanwhile. For each mission, Measure starts the load and steps frames at real pace
 * until its task ends, while two event handlers note the moments of cover and readiness. It then
 * returns to the lobby for the next mission.
 */
namespace Tuckaway.Benchmarks.Scenarios;

/// <summary>From the lobby into levels, on a clock that runs at the pace of the window's.</summary>
internal static class LevelLoads
{
    private const double FrameSeconds = 1.0 / 60;

    // A spinner that stops for longer than this looks stuck.
    private const double LongestPauseMs = 100;

    public static void Measure(Report report, int levels)
    {
        using var game = BenchGame.InLobby(won: levels);
        var curtain = game.Get<LoadingScreen>();
        var loader = game.Get<LoadingSceneManager>();
        var loads = new Samples();
        var pauses = new Samples();
        var stillFrames = 0;
        for (var mission = 0; mission < levels; mission++)
        {
            long? covered = null;
            long? ready = null;
            // The handlers write to this round's own variables, and come off again before the trip
            // back to the lobby, so that trip is not timed.
            curtain.OnFadeOutComplete += Covered;
            loader.OnLoadFinished += Ready;
            var load = game.BeginMission(mission);
            var lastFrame = Stopwatch.GetTimestamp();
            var angle = curtain.RotationRoot.Rotation;
            while (!load.IsCompleted)
            {
                var now = Paced(lastFrame);
                if (covered is not null && ready is null)
                {
                    // This runs from one waking to the next, so it holds the whole previous step
                    // and the sleep after it: near 16.7 ms when the step is quick, 150 ms when it
                    // took that long.
                    pauses.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
                    // An angle equal to the one noted before the last step means that step did not
                    // turn the spinner.
                    stillFrames += curtain.RotationRoot.Rotation == angle ? 1 : 0;
                }

                angle = curtain.RotationRoot.Rotation;
                lastFrame = now;
                game.Step((float)FrameSeconds);
            }

            // A failed load throws its own exception here, before the two times are read.
            load.GetAwaiter().GetResult();
            curtain.OnFadeOutComplete -= Covered;
            loader.OnLoadFinished -= Ready;
            loads.Add(Stopwatch.GetElapsedTime(covered!.Value, ready!.Value).TotalMilliseconds);
            game.Await(game.BeginLobby());

            // The first cover counts, even if the event comes again.
            void Covered() => covered ??= Stopwatch.GetTimestamp();
            void Ready() => ready = Stopwatch.GetTimestamp();
        }

        report.Add(new Figure(
            "covered screen to level ready",
            $"median {loads.Median:F0} ms, worst {loads.Worst:F0} ms ({loads.Count} levels)",
            "1 s or less",
            loads.Worst <= 1000));
        report.Add(new Figure(
            "the spinner turning throughout",
            $"longest frame {pauses.Worst:F0} ms; {stillFrames} frames without a turn",
            $"every frame, none over {LongestPauseMs} ms",
            stillFrames == 0 && pauses.Worst <= LongestPauseMs));
    }

    /// <summary>Sleeps until the next frame is due, as the window's pacer does, and gives the time of waking.</summary>
    private static long Paced(long lastFrame)
    {
        // In stopwatch ticks: at a frequency of 1,000,000,000 a frame is due 16,666,666 ticks
        // after the last. A frame that ran longer is already past due and gets no sleep.
        var due = lastFrame + (long)(FrameSeconds * Stopwatch.Frequency);
        var now = Stopwatch.GetTimestamp();
        if (due > now)
        {
            Thread.Sleep(TimeSpan.FromSeconds((double)(due - now) / Stopwatch.Frequency));
        }

        return Stopwatch.GetTimestamp();
    }
}
