namespace Tuckaway.Benchmarks.Scenarios;

/// <summary>A classic level: its picture alone, then panned with its HUD, at rest, with flights in the air, and won.</summary>
internal static class LevelFrames
{
    public const int Mission = 1;
    private const int PanFrames = 360;
    private const int StillFrames = 600;

    public static void Measure(Report report, int rounds)
    {
        PlayOneLevel(report, rounds);

        // One game runs in a process at a time.
        var atSixty = MadeByTheWinScreen(HeadlessHost.FrameTime);
        var atTwiceThat = MadeByTheWinScreen(HeadlessHost.FrameTime / 2);
        report.Add(new Figure(
            "made by the win screen at 120 frames a second, against 60",
            $"{(double)atTwiceThat / atSixty:F2} x ({atTwiceThat / 1024:N0} KB against {atSixty / 1024:N0} KB)",
            "1.1 x or less",
            atTwiceThat <= atSixty * 1.1));
    }

    private static void PlayOneLevel(Report report, int rounds)
    {
        using var game = BenchGame.InMission(Mission);
        var level = new LevelPlay(game);
        var picture = game.All<HiddenObjectLevelBackground>().Single().Object;
        level.Centre();
        var grip = level.BarePicture;

        // Alternating the two keeps the machine's other load from favouring either.
        var floor = new Samples();
        var panning = new Samples();
        level.Pan(grip, PanFrames, () => game.Step());
        for (var round = 0; round < rounds; round++)
        {
            using (new PictureAlone(picture))
            {
                level.Centre();
                level.Pan(grip, PanFrames, () => floor.Add(game.TimedDrawingStep()));
            }

            level.Centre();
            level.Pan(grip, PanFrames, () => panning.Time(() => game.Step()));
        }

        report.Floor = floor.Median;
        report.Add(new Figure("floor: drawing the level's picture alone", $"{floor.Median:F2} ms", "about 2.5 ms", null));
        report.AddFrames("panning a level with its HUD", panning, floorTimes: 1.5);

        level.Centre();
        var still = new Allocation();
        game.Run(1);
        for (var frame = 0; frame < StillFrames; frame++)
        {
            still.Measure(() => game.Step());
        }

        var pan = new Allocation();
        level.Pan(grip, StillFrames, () => pan.Measure(() => game.Step()));
        report.AddAllocation("still", still, limit: 0);
        report.AddAllocation("panning", pan, limit: 256);

        report.AddFrames("three flights in the air", Flights(game, level), floorTimes: 3);
        var flying = new Allocation();
        report.AddFrames("the win screen with confetti", WinScreen(game, level, flying), floorTimes: 5, slowest: 10);
        var standing = new Allocation();
        for (var frame = 0; frame < StillFrames; frame++)
        {
            standing.Measure(() => game.Step());
        }

        // The confetti makes nothing. While it flies, a sixth of the frames make something as a thing begins: the copies that
        // are sliced or turned as they come into view, each leaving its surface's handles, and the image of each other copy; the
        // save made every two minutes, which falls in this screen; the tasks of its animations as they start and resume; the
        // stars' bursts, whose lists grow as they first fire. Once it has fallen, nothing is.
        report.AddAllocation("the win screen with confetti", flying, limit: 720);
        report.AddAllocation("the win screen once its confetti has fallen", standing, limit: 0);
    }

    /// <summary>
    /// What a level's win screen makes in all, from its first frame to its confetti's last. What is made as something begins
    /// is made as often at any frame rate; what a frame makes would be made twice over at twice the frames. At 120 a few
    /// pictures growing into view are caught at smaller sizes, which adds their smallest halvings, a few kilobytes.
    /// </summary>
    private static long MadeByTheWinScreen(float frameTime)
    {
        using var game = BenchGame.InMission(Mission);
        var made = new Allocation();
        WinScreen(game, new LevelPlay(game), made, frameTime);
        return made.Bytes;
    }

    /// <summary>Three finds in quick succession, timed while all three copies are flying, until few objects are left.</summary>
    private static Samples Flights(BenchGame game, LevelPlay level)
    {
        var samples = new Samples();
        while (level.Gameplay.RemainingItemsIds.Count > 4)
        {
            foreach (var id in level.Gameplay.RemainingItemsIds.Take(3).ToList())
            {
                level.Find(id);
            }

            while (InTheAir(game) >= 3)
            {
                samples.Time(() => game.Step());
            }

            game.RunUntil(() => InTheAir(game) == 0);
        }

        return samples;
    }

    private static int InTheAir(BenchGame game) => game.All<HiddenObjectAnimatedItem>().Count(copy => copy.Object.IsActiveInScene);

    /// <summary>The last finds, and the win screen from its first frame until the last of its confetti has fallen.</summary>
    private static Samples WinScreen(BenchGame game, LevelPlay level, Allocation allocation, float frameTime = HeadlessHost.FrameTime)
    {
        foreach (var id in level.Gameplay.RemainingItemsIds.ToList())
        {
            level.Find(id);
        }

        var win = game.All<WinPopupUI>().Single();
        game.RunUntil(() => win.Object.IsActiveInScene);
        var samples = new Samples();
        var confettiFlew = false;
        while (!confettiFlew || win.FinalParticles.Any(confetti => confetti.Count > 0))
        {
            samples.Time(() => allocation.Measure(() => game.Step(frameTime)));
            confettiFlew |= win.FinalParticles.Any(confetti => confetti.Count > 0);
            if (samples.Count * frameTime > 15)
            {
                throw new TimeoutException("The win screen fired no confetti within 15 s.");
            }
        }

        return samples;
    }
}
