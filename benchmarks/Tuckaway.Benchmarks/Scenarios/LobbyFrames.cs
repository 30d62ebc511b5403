/*
 * Measures frame times while a finger drags the lobby's mission list. Scroll holds one finger down
 * for a whole pass and runs the given step after each move, so Measure can use it first to warm up
 * and then to take times.
 */
namespace Tuckaway.Benchmarks.Scenarios;

/// <summary>The lobby's mission selection, dragged up and down without a pause.</summary>
internal static class LobbyFrames
{
    private const int Won = 24;
    private const int Frames = 360;

    public static void Measure(Report report, int rounds)
    {
        using var game = BenchGame.InLobby(Won);
        var list = game.All<ScrollView>().First(scroll => scroll.Vertical && scroll.Object.IsActiveInScene);
        var grip = list.Viewport.WorldRect.Center;
        var frames = new Samples();
        // This first pass goes untimed, so that first-use costs stay out of the samples.
        Scroll(game, grip, () => game.Step());
        for (var round = 0; round < rounds; round++)
        {
            Scroll(game, grip, () => frames.Time(() => game.Step()));
        }

        report.AddFrames("scrolling the lobby", frames, floorTimes: 1.5);
    }

    private static void Scroll(BenchGame game, Vector2 grip, Action step)
    {
        game.App.Input.Press(0, grip);
        game.Step();
        for (var frame = 0; frame < Frames; frame++)
        {
            // One swing takes 120 frames, so 360 make three: frame 30 is 260 from the grip, frame
            // 60 back at it.
            game.App.Input.Move(0, grip + new Vector2(0, 260 * MathF.Sin(frame * MathF.Tau / 120)));
            step();
        }

        game.App.Input.Release(0, grip);
        game.Run(1);
    }
}
