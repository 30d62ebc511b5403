/*
 * Wins levels and checks the screen that follows: the timing of panel, stars and confetti, the
 * star pass and clover blocks, the buttons that lead on, and what all this allocates and draws.
 * FindAll plays a level to the moment the win screen shows, and Watch then steps frame by frame
 * and collects the different texts that a block passes through. Times count from that moment, so a
 * test must attach its listeners and readers before it runs the game further. Several tests win
 * twice in one game, because pass progress, clovers and the screen itself carry over.
 */
using System.Globalization;
using static Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages.WinPopupUIClickedMessage.WinPopupUIType;

namespace Tuckaway.Game.Tests.Popups;

/// <summary>The win screen's sequence, its two blocks and its ways on.</summary>
public sealed class WinScreenTests
{
    private const int PlainMission = 2;
    private const int FirstBadgeMission = 3;
    private const int ColoringMission = 9;

    /// <summary>
    /// A miss before any find costs no star, while one after two finds leaves two. The steps are
    /// half a second apart and the confetti follows the last star: 2.8 + 0.5 = 3.3 with three
    /// stars, 2.3 + 0.5 = 2.8 with two. The colouring level opens its panel 0.8 s sooner, and all
    /// else moves with it.
    /// </summary>
    [Theory]
    [InlineData(PlainMission, 0, "1.3 panel, 1.8 star, 2.3 star, 2.8 star, 3.3 confetti")]
    [InlineData(PlainMission, 2, "1.3 panel, 1.8 star, 2.3 star, 2.8 confetti")]
    [InlineData(ColoringMission, 0, "0.5 panel, 1.0 star, 1.5 star, 2.0 star, 2.5 confetti")]
    public void The_earned_stars_light_one_by_one_and_then_the_screen_stands_still(int mission, int findsBeforeAMiss, string sequence)
    {
        using var game = FindAll(TestGame.InMission(mission).Find(findsBeforeAMiss).Miss());
        var win = game.The<WinPopupUI>();
        var sounds = game.ListenToSounds();
        List<string> seen = [];
        var start = game.Time.GetUtcNow();

        // Await notes the time since the start in whole tenths: 1.3166 s becomes 1.3, and the
        // added 0.01 keeps a 1.29999 from being cut to 1.2.
        Await("panel", () => win.PopupSceneObject.Active);
        Assert.Contains("level_win", sounds);
        for (var star = 0; star < game.Get<StarsProgressionOnLevelController>().CurrentCollectedStars; star++)
        {
            Await("star", () => win.Stars[star].Active && win.StarParticles[star].Count > 0);
        }

        Await("confetti", () => win.FinalParticles.All(confetti => confetti.Count > 0));
        Assert.Equal(sequence, string.Join(", ", seen));
        // The panel and the confetti are the two entries that are not stars.
        Assert.Equal(seen.Count - 2, win.Stars.Count(star => star.Active));

        // Four seconds let the confetti finish; if anything still moved after that, the app would
        // go on asking to be drawn.
        game.Run(4).Host.Screenshot().Dispose();
        Assert.False(game.Run(1).Host.App.NeedsDrawing);

        // Each wait may run a frame over, so the times are cut off and not rounded.
        void Await(string what, Func<bool> happened) =>
            seen.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"{Math.Floor((game.RunUntil(happened, 2).Time.GetUtcNow() - start).TotalSeconds * 10 + 0.01) / 10:0.0} {what}"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    public void The_celebration_comes_with_no_star_and_with_more_stars_than_slots(int earned, int lit)
    {
        using var game = TestGame.InMission(PlainMission);
        var stars = game.Get<StarsProgressionOnLevelController>();
        while (stars.CurrentCollectedStars < earned)
        {
            stars.IncreaseStarsProgress();
        }

        // The number of objects need not be known: the loop ends when a find leaves the level no
        // longer accepting taps.
        while (game.Gameplay.AcceptsTaps)
        {
            game.Find();
            stars.DecreaseStarsProgress();
        }

        var win = game.The<WinPopupUI>();
        // The limit grows with the stars lit: 1.9 s for none, when the confetti is due at about
        // 1.8 s, and 3.46 s for three, when it is due at 3.3 s. Waiting for stars beyond the third
        // slot would overrun it.
        game.RunUntil(() => win.FinalParticles[0].Count > 0, timeoutSeconds: 1.9f + (0.52f * lit));
        Assert.Equal(lit, win.Stars.Count(star => star.Active));
    }

    [Fact]
    public void The_pass_counts_through_the_goals_that_the_stars_fill()
    {
        // The tiers take 3, 3 and 4 stars.
        using var game = TestGame.InMission(PlainMission);

        Assert.Equal(["Collect 3 Stars 0/3", "Collect 3 Stars 1/3", "Collect 3 Stars 2/3"], WinAndWatch(stars: 2));
        Assert.False(game.The<WinPopupStarsUI>().Notificator.Active);

        // Three stars on top of 2/3 fill the tier with the first and leave two for the next, so
        // the count passes 3/3 and starts again at 0/3. The last three characters of each reading
        // are the count.
        Assert.Equal(["2/3", "3/3", "0/3", "1/3", "2/3"], WinAndWatch(stars: 3).Select(text => text[^3..]));
        Assert.True(game.The<WinPopupStarsUI>().Notificator.Active);

        // After eight stars in all the third tier stands at 2/4; the two of the next win make it
        // 4/4.
        Assert.Equal(["Collect 3 Stars 2/3", "Collect 3 Stars 3/3", "Collect 4 Stars 0/4"], WinAndWatch(stars: 3).Take(3));

        // A tier that is filled exactly stays on show, full.
        Assert.Equal("Collect 4 Stars 4/4", WinAndWatch(stars: 2)[^1]);

        List<string> WinAndWatch(int stars)
        {
            if (game.IsShown<WinPopupUI>())
            {
                game.Press<WinPopupUI>("Next").WaitForLoad();
            }

            // Anything but 3 plays for two stars, by a miss after two finds, so 2 and 3 are the
            // values this helper can serve.
            var block = FindAll(stars == 3 ? game : game.Find(2).Miss()).The<WinPopupStarsUI>();
            return Watch(game, () => $"{block.DescriptionText.Text} {block.ProgressText.Text}");
        }
    }

    [Theory]
    [InlineData(0, true, "0/5 unseen, 1/5 unseen, 1/5 Found!, 1/5 Found! ticked", false)]
    [InlineData(4, true, "4/5 unseen, 5/5 unseen, 5/5 Found!, 5/5 Found! ticked", true)]
    [InlineData(4, false, "4/5 Still Hidden", false)]
    public void The_hunt_reveals_a_clover_that_was_found_in_this_level(int earlier, bool finds, string sequence, bool hasNewPiece)
    {
        // ElementAt counts from zero, so with 4 clovers earned earlier this picks the fifth
        // mission that has one, and finding it completes the five.
        var mission = TestGame.Missions().Index().Where(at => at.Item.HasBadge).ElementAt(earlier).Index;
        using var game = TestGame.InLobby(won: mission).EarnBadges(earlier).StartMission(mission);
        var block = FindAll(finds ? FindBadge(game) : game).The<WinPopupBadgeUI>();

        Assert.Equal(sequence, string.Join(", ", Watch(game, () => Describe(block))));
        Assert.Equal(hasNewPiece, block.Notificator.Active);
    }

    [Fact]
    public void A_block_shows_only_for_an_event_that_the_level_counts_for()
    {
        using var game = TestGame.NewPlayer().FollowTutorial().Win();
        Assert.Equal((false, false), (game.IsShown<WinPopupStarsUI>(), game.IsShown<WinPopupBadgeUI>()));

        game.Press<WinPopupUI>("Next").WaitForLoad().Win();
        Assert.Equal((true, false), (game.IsShown<WinPopupStarsUI>(), game.IsShown<WinPopupBadgeUI>()));
    }

    [Fact]
    public void Next_at_the_first_possible_frame_leaves_nothing_of_the_win_running()
    {
        using var game = FindAll(FindBadge(TestGame.InMission(FirstBadgeMission)));
        var win = game.The<WinPopupUI>();

        // Next is tapped as soon as the panel is active, before any star has landed. The four
        // seconds after the load outlast the whole sequence, so a step that was not cancelled
        // would show up in the checks below.
        game.RunUntil(() => win.PopupSceneObject.Active).Tap(win.NextButton).WaitForLoad().Run(4);

        Assert.Equal(FirstBadgeMission + 1, game.Get<MissionSelector>().CurrentMissionIndex);
        Assert.False(win.Object.Active || win.PopupSceneObject.Active || win.Stars.Any(star => star.Active));
        Assert.All(win.StarParticles.Concat(win.FinalParticles), effect => Assert.Equal(0, effect.Count));

        // The same screen object serves the next win, so leftovers of the interrupted one would
        // spoil it. The clover found before counts as 1/5, this level's own is not found, and two
        // stars leave the third slot dark.
        FindAll(game.Find(2).Miss());
        Assert.Equal(["1/5 Still Hidden"], Watch(game, () => Describe(win.BadgeUI)));
        Assert.Equal([true, true, false], win.Stars.Select(star => star.Active));
    }

    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void The_blocks_open_their_events_over_the_screen_and_home_leads_to_the_lobby(DeviceUIType device)
    {
        using var game = TestGame.InMission(FirstBadgeMission, GameSetup.On(device)).Win();
        var clicks = game.Record<WinPopupUIClickedMessage>();
        var commands = game.Get<CommandRunner>();

        Assert.True(game.Press<WinPopupUI>("Collect 3 Stars").IsShown<PlayPassUI>());
        commands.HideUi<PlayPassUI>();
        Assert.True(game.Run(1).Press<WinPopupUI>("Still Hidden").IsShown<PuzzleUIPopup>());
        commands.HideUi<PuzzleUIPopup>();
        game.Run(1).Tap(game.The<WinPopupUI>().HomeButton).WaitForLoad();

        Assert.True(game.IsShown<LobbyUI>());
        Assert.Empty(game.All<WinPopupUI>());
        Assert.Equal([PlayPassEventUI, CloverBadgeEventUI, HomeButton], clicks.Select(click => click.UIType));
        // The clicks carry the index of the mission that was won, even after other screens have
        // been opened and closed over it.
        Assert.All(clicks, click => Assert.Equal(FirstBadgeMission, click.LevelIndex));
    }

    [Fact]
    public void The_pass_counts_up_without_making_a_text_in_every_frame()
    {
        using var game = TestGame.InMission(PlainMission);
        CountUp(game);
        game.Press<WinPopupUI>("Next").WaitForLoad();

        // The second time round, what is made only once has been made. Other things on the screen make something now and
        // then, but a text made in every frame would show in every one.
        var (bytes, changes) = CountUp(game);
        // Making a string is expected in a frame where the shown count changes, so those frames
        // are left out. With 3 changes in 20 frames, 17 remain, and at least 9 of them must
        // allocate nothing.
        var steady = bytes.Where((_, frame) => !changes[frame]).ToList();
        Assert.Equal(3, changes.Count(change => change));
        Assert.True(
            steady.Count(made => made == 0) > steady.Count / 2,
            $"bytes a frame: {string.Join(", ", bytes.Select((made, frame) => changes[frame] ? $"[{made}]" : $"{made}"))}");

        static (long[] Bytes, bool[] Changes) CountUp(TestGame game)
        {
            var block = FindAll(game).The<WinPopupStarsUI>();
            var panel = game.The<WinPopupUI>().PopupSceneObject;
            game.RunUntil(() => panel.Active);

            var counting = block.ProgressText.Text;
            var bytes = new long[20];
            var changes = new bool[bytes.Length];
            for (var frame = 0; frame < bytes.Length; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Host.Step();
                // The difference is taken before the text is read and compared, so the test's own
                // work stays out of the count.
                bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
                changes[frame] = block.ProgressText.Text != counting;
                counting = block.ProgressText.Text;
            }

            return (bytes, changes);
        }
    }

    /// <summary>
    /// Drawn at twice the frames a second, the screen goes through the same things: its pictures grow into view and come to
    /// rest, its animations, texts and bursts start. What is made as one of them begins is made as often; what is made in
    /// every frame, or at every size in whole pixels that a picture passes through, would be made about twice over.
    /// </summary>
    [Fact]
    public void The_win_screen_makes_things_as_its_parts_begin_and_nothing_in_every_frame()
    {
        // The process's first win makes what is made once in it.
        Made(HeadlessHost.FrameTime);
        var (atSixty, framesAtSixty) = Made(HeadlessHost.FrameTime);
        var (atTwiceThat, framesAtTwiceThat) = Made(HeadlessHost.FrameTime / 2);

        // Both runs must cover the same stretch of time, or their bytes could not be compared; 300
        // frames at the normal rate allow 598 to 602 at twice the rate.
        Assert.InRange(framesAtTwiceThat, 2 * framesAtSixty - 2, 2 * framesAtSixty + 2);
        // What is made per frame would push the total towards double, while one-off work stays
        // level; a tenth is left for noise.
        Assert.True(atTwiceThat < atSixty * 1.1, $"bytes made: {atSixty:N0} in {framesAtSixty} frames, {atTwiceThat:N0} in {framesAtTwiceThat}");

        static (long Bytes, int Frames) Made(float frameTime)
        {
            using var game = FindAll(TestGame.InMission(PlainMission));
            var win = game.The<WinPopupUI>();
            // Drawing is switched on after the level is won, so the count covers the win screen's
            // own drawing and none of the play before it.
            game.Host.DrawsFrames = true;
            var (bytes, frames, confettiFlew) = (0L, 0, false);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The particle count is zero both before the confetti starts and after it has fallen,
            // so the flag is needed to tell the two apart; without it the loop would end before
            // its first step.
            while (!confettiFlew || win.FinalParticles.Any(confetti => confetti.Count > 0))
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Host.Step(frameTime: frameTime);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                frames++;
                confettiFlew |= win.FinalParticles.Any(confetti => confetti.Count > 0);
            }

            return (bytes, frames);
        }
    }

    [Fact]
    public void The_confetti_looks_the_same_whichever_game_ran_before_it_in_the_process()
    {
        var first = ConfettiFrames(GameSetup.Tablet);
        // The frames are thrown away: this game runs just to leave behind whatever state a
        // different layout could leave in the process.
        ConfettiFrames(GameSetup.Phone);
        var again = ConfettiFrames(GameSetup.Tablet);

        // Counting the differing bytes per frame lets the failure message show at which moment the
        // two runs part.
        var differing = first.Zip(again, (one, other) => one.Zip(other).Count(pair => pair.First != pair.Second)).ToList();
        Assert.True(differing.All(bytes => bytes == 0), $"bytes that differ, frame by frame: {string.Join(", ", differing)}");
    }

    /// <summary>The screen as the stars land and as the confetti flies, rises and falls.</summary>
    private static List<byte[]> ConfettiFrames(GameSetup setup)
    {
        using var game = FindAll(TestGame.InMission(1, setup));
        List<byte[]> frames = [];
        // The waits add up to 1.9, 3.1, 3.4, 3.9 and 5.1 s after the win screen shows.
        foreach (var seconds in (float[])[1.9f, 1.2f, 0.3f, 0.5f, 1.2f])
        {
            using var frame = game.Run(seconds).Host.Screenshot();
            // Bytes copies the pixels into an array, which stays valid after the bitmap is
            // disposed.
            frames.Add(frame.Bytes);
        }

        return frames;
    }

    /// <summary>
    /// Finding everything wins the level without the clover, so a test that wants it has to call
    /// FindBadge first.
    /// </summary>
    private static TestGame FindAll(TestGame game) => game.Find(int.MaxValue).RunUntil(game.IsShown<WinPopupUI>);

    private static TestGame FindBadge(TestGame game) =>
        game.Find(game.Gameplay.HiddenObjectStates.Single(state => state.Value.IsBadge).Key);

    /// <summary>
    /// Turns the block into one comparable text. The state counts as unseen until it has grown to
    /// its full scale, and the tick counts once its icon is filled completely, so half-played
    /// animations do not add readings.
    /// </summary>
    private static string Describe(WinPopupBadgeUI block)
    {
        var state = block.StateText.Object.Scale == 1 ? block.StateText.Text : "unseen";
        var mark = block.FoundIcon is { Object.Active: true, FillAmount: 1 } ? " ticked" : "";
        return $"{block.ProgressText.Text} {state}{mark}";
    }

    /// <summary>Each different reading, from the panel's first frame until the screen has played out.</summary>
    private static List<string> Watch(TestGame game, Func<string> read)
    {
        var panel = game.The<WinPopupUI>().PopupSceneObject;
        game.RunUntil(() => panel.Active);
        List<string> readings = [read()];
        // 180 frames are three seconds at sixty a second. A reading is compared with the last one
        // kept, so a text that returns later is listed again, as 2/3 is when a tier fills and the
        // next one counts up.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Host.Step();
            if (read() != readings[^1])
            {
                readings.Add(read());
            }
        }

        return readings;
    }
}
