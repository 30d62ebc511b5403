using SkiaSharp;
using Tuckaway.Game.Tests.EventScreens;

namespace Tuckaway.Game.Tests.Proof;

/// <summary>
/// Journeys drawn as the window draws them, from the picture kept of what stands still, turned, sliced and sized copies, with
/// every frame held against the same frame drawn afresh without any of them.
/// </summary>
public sealed class CachedFramesTests
{
    private const int Mission = 2;

    private static readonly Dictionary<string, Journey> Journeys = new()
    {
        ["win -> next"] = new(
            setup => TestGame.InMission(Mission, setup),
            game => game.Find(game.Gameplay.RemainingItemsIds.Count - 1).Find(1).RunUntil(game.IsShown<WinPopupUI>).Run(4)
                .Tap(game.The<WinPopupUI>().NextButton).WaitForLoad().Find(2).Run(2)),
        ["a popup over flights and over a hint's camera move"] = new(
            setup => TestGame.InMission(Mission, setup),
            game => game.Find(3).Pause().Run(1).Tap(game.The<SettingsPausePopup>().CloseButtons[0]).Run(1)
                .Tap(game.The<UseHintButton>()).Run(0.2f).Pause().Run(1).Tap(game.The<SettingsPausePopup>().CloseButtons[0]).Run(2)),
        ["counters and timers changing beneath a popup"] = new(
            setup => TestGame.InLobby(won: EventPlay.BothEventsStarted, setup).EarnStars(3).OpenPlayPass(),
            game => game.Run(EventPlay.Playback).Tap(game.Row(1).CommonRewardUI.ClaimButton).Run(2).Tap(game.Row(1).PremiumRewardUI.ClaimButton).Run(3)),
        ["the window resized with a popup open"] = new(
            setup => TestGame.InMission(Mission, setup),
            game => Resized(game.Find(1).Pause(), [1.15f, 0.8f, 1.3f, 1])),
        ["a monkey's run"] = new(
            setup => TestGame.NewPlayer(setup with { Seed = LongRun.Seed }),
            game =>
            {
                var monkey = new Monkey(game, new Random(LongRun.Seed));
                for (var frame = LongRun.Pick(brief: 600, full: 30_000); frame > 0; frame--)
                {
                    monkey.Act();
                    game.Host.Step();
                }
            }),
    };

    public static TheoryData<string, DeviceUIType> JourneysOnBothLayouts =>
        [.. Journeys.Keys.SelectMany(name => (DeviceUIType[])[DeviceUIType.Tablet, DeviceUIType.Phone], (name, device) => (name, device))];

    [Theory]
    [MemberData(nameof(JourneysOnBothLayouts))]
    public void Every_frame_drawn_with_the_caches_is_the_frame_drawn_afresh(string name, DeviceUIType device)
    {
        var journey = Journeys[name];
        using var game = journey.Start(GameSetup.On(device));
        var frames = new FrameComparison(game.Host.App);
        game.Host.ComparesAfresh = frames.Compare;

        journey.Play(game);

        LongRun.Report($"{name}, {device}: {frames}");
        Assert.True(frames.Compared > 100, $"Only {frames.Compared} frames were compared.");
        Assert.True(frames.Faults.Count == 0, $"{name}, {device}: {frames}\n{string.Join('\n', frames.Faults.Take(10))}");
    }

    private static void Resized(TestGame game, float[] factors)
    {
        var size = Screen.Size;
        foreach (var factor in factors)
        {
            game.Host.App.Resize((int)(size.X * factor), (int)(size.Y * factor));
            game.Run(0.5f);
        }

        game.Tap(game.The<SettingsPausePopup>().CloseButtons[0]).Run(1);
    }

    private sealed record Journey(Func<GameSetup, TestGame> Start, Action<TestGame> Play);

    /// <summary>How far the frames shown differ from the same frames drawn afresh, and the frames that differ more than allowed.</summary>
    private sealed class FrameComparison(App app)
    {
        private const int Block = 8;

        // Copies turned once and put on whole pixels, or stretched as they grow, and tints laid in a copy or in drawing, move
        // single pixels by up to a fifth of the range, but a block's mean by no more than 3 levels. Anything stale or missing
        // moves whole blocks by far more.
        private const int FewLevels = 4;

        // A copy of another size, from 0.65 to 2.5 times the one wanted, stretched over the picture while it grows or shrinks,
        // puts thin lines and edges up to a pixel away and softens them: single pixels move by nearly the whole range, a block's
        // mean by up to 41 levels in these journeys. The frame after the picture rests is drawn from an exact copy.
        private const int StandInLevels = 64;

        public int Compared { get; private set; }

        /// <summary>Against frames drawn from the copies that the window chose: the most a channel differs, in a pixel and in a block.</summary>
        public (int Pixel, int Block) FromTheSameCopies { get; private set; }

        /// <summary>Against frames drawn from copies at the exact sizes, in frames without and with a stand-in.</summary>
        public (int Pixel, int Block) FromExactCopies { get; private set; }

        public (int Pixel, int Block) FromExactCopiesWithStandIns { get; private set; }

        public List<string> Faults { get; } = [];

        public void Compare(SKPixmap shown, SKPixmap chosen, SKPixmap exact)
        {
            Compared++;
            var same = Apart(shown, chosen);
            var sized = Apart(shown, exact);
            FromTheSameCopies = Max(FromTheSameCopies, same);
            if (app.DrewStandIn)
            {
                FromExactCopiesWithStandIns = Max(FromExactCopiesWithStandIns, sized);
            }
            else
            {
                FromExactCopies = Max(FromExactCopies, sized);
            }

            if (same.Block > FewLevels || sized.Block > (app.DrewStandIn ? StandInLevels : FewLevels))
            {
                Faults.Add($"frame {Compared}: from the same copies {same}, from exact ones {sized}, {(app.DrewStandIn ? "a stand-in drawn" : "no stand-in")}");
            }
        }

        public override string ToString() =>
            $"{Compared} frames compared; apart from the same copies by at most {FromTheSameCopies}, from exact ones by {FromExactCopies}, "
            + $"with a stand-in {FromExactCopiesWithStandIns}";

        private static (int, int) Max((int Pixel, int Block) a, (int Pixel, int Block) b) => (Math.Max(a.Pixel, b.Pixel), Math.Max(a.Block, b.Block));

        /// <summary>The most that a channel differs in a pixel, and in the mean of a block of pixels.</summary>
        private static (int Pixel, int Block) Apart(SKPixmap first, SKPixmap second)
        {
            var a = first.GetPixelSpan<byte>();
            var b = second.GetPixelSpan<byte>();
            if (a.SequenceEqual(b))
            {
                return (0, 0);
            }

            var (width, height) = (first.Width, first.Height);
            var (pixel, block) = (0, 0);
            Span<int> sums = stackalloc int[6];
            for (var top = 0; top < height; top += Block)
            {
                for (var left = 0; left < width; left += Block)
                {
                    sums.Clear();
                    var count = 0;
                    for (var y = top; y < Math.Min(top + Block, height); y++)
                    {
                        for (var x = left; x < Math.Min(left + Block, width); x++)
                        {
                            var i = ((y * width) + x) * 4;
                            for (var c = 0; c < 3; c++)
                            {
                                pixel = Math.Max(pixel, Math.Abs(a[i + c] - b[i + c]));
                                sums[c] += a[i + c];
                                sums[c + 3] += b[i + c];
                            }

                            count++;
                        }
                    }

                    for (var c = 0; c < 3; c++)
                    {
                        block = Math.Max(block, Math.Abs(sums[c] - sums[c + 3]) / count);
                    }
                }
            }

            return (pixel, block);
        }
    }
}
