/*
 * Checks the pages of level tiles in the lobby: where they stand after loading and resizing, how
 * they turn and scroll, which taps start a level, and what a tile shows. Progress is given as a
 * number of won levels, so with zero-based indexes the tile at that number is the next one to
 * play, those before it are won and those after it are locked. Two further tests look at the cost
 * of the lobby: WatchLobby supports the check that a left lobby is released, and TimeLobbyBuild
 * measures how long a new one takes to prepare.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tuckaway.Game.Tests.Lobby;

public sealed class MissionSelectionTests
{
    [Theory]
    [InlineData(540, 960, "Traveling", 47, 0)]
    [InlineData(810, 1080, "Traveling", 89, 0)]
    [InlineData(810, 1080, "Coloring", 11, 0)]
    [InlineData(450, 1000, "Nightfall", 9, 0.2f)]
    public void The_lobby_stands_at_the_next_level_before_the_curtain_lifts(int width, int height, string tag, int won, float latency)
    {
        using var game = new TestGame(new GameSetup { ScreenSize = new Vector2(width, height), Latency = _ => latency });
        // Progress is written before the launch so that start-up reads it. The wait ends in the
        // first frame in which the curtain is no longer fully opaque, so the layout has to be
        // right by then.
        game.WriteProgress(won, tag).Launch().RunUntil(() => game.The<LoadingScreen>().Group.Alpha < 1);

        var next = Assert.Single(game.Tiles, tile => tile.PlayButton.Object.Active);
        var place = next.Object.WorldRect;
        Assert.Equal(tag, game.LitTag);
        Assert.Equal(
            TestGame.Missions(tag).Select(mission => mission.LocationName),
            game.Tiles.Select(tile => tile.LocationData!.LocationName));
        // With 47 levels won, indexes 0 to 46 are done and the next tile has index 47.
        Assert.Equal(won, next.LocationIndex);

        // The daily reward is hidden because it could lie over the tile and catch the ray that
        // CanReach sends.
        game.Run(2).Get<CommandRunner>().HideUi<PlayPassDailyRewardUI>();
        // Compared without tolerance: the tile may not move at all once the curtain has begun to
        // lift.
        Assert.Equal(place, next.Object.WorldRect);
        Assert.True(game.CanReach(next.PlayButton));
    }

    [Theory]
    [InlineData(810, 1080, 1080, 1440)]
    [InlineData(810, 1080, 540, 960)]
    [InlineData(540, 960, 405, 720)]
    [InlineData(540, 960, 810, 1080)]
    public void After_a_resize_a_row_of_tiles_spans_the_screen_and_stays_on_it(int width, int height, int newWidth, int newHeight)
    {
        using var game = TestGame.InLobby(won: 6, new GameSetup { ScreenSize = new Vector2(width, height) });

        game.Host.App.Resize(newWidth, newHeight);
        game.Run(1);

        var top = game.Tiles[0].Object.WorldRect.Max.Y;
        // Tiles whose top edges differ by less than one unit from the first tile's make up the
        // first row.
        var row = game.Tiles.Select(tile => tile.Object.WorldRect).Where(tile => Math.Abs(tile.Max.Y - top) < 1).ToList();
        // The row may leave at most a twentieth of the width free on each side. At a width of 1080
        // it starts between 0 and 54 and ends between 1026 and 1080.
        Assert.InRange(row.Min(tile => tile.Min.X), 0, newWidth * 0.05f);
        Assert.InRange(row.Max(tile => tile.Max.X), newWidth * 0.95f, newWidth);
    }

    [Theory]
    [InlineData(DeviceUIType.Phone)]
    [InlineData(DeviceUIType.Tablet)]
    public void Pages_turn_by_swipe_and_by_tag(DeviceUIType device)
    {
        using var game = TestGame.InLobby(won: 6, GameSetup.On(device));
        var tags = TestGame.Content.Locations.LocationTags;

        game.Swipe(game.ShownPage);
        AssertShows(1);
        game.Tap(game.Tags[2]).Run(1);
        AssertShows(2);
        // Page 2 is the end of the row, so this swipe must leave it in place; the two swipes back
        // then reach page 0.
        game.Swipe(game.ShownPage);
        AssertShows(2);
        game.Swipe(game.ShownPage, -1).Swipe(game.ShownPage, -1);
        AssertShows(0);
        Assert.True(game.IsInLobby);

        // Compares the lit tag and the first tile with the same page, so tags and pages cannot
        // drift apart unnoticed.
        void AssertShows(int page)
        {
            Assert.Equal(tags[page].TagName, game.LitTag);
            Assert.Equal(tags[page].TagName, game.Tiles[0].LocationData!.LocationTag.TagName);
        }
    }

    [Fact]
    public void A_page_scrolls_by_wheel_and_by_drag_and_a_drag_starts_no_level()
    {
        using var game = TestGame.InLobby(won: 40);
        var play = game.Tiles[40].PlayButton.Object;
        var start = play.WorldRect.Center;

        // The drag starts on the play button, which moves along under the finger, so the release
        // must not count as a click. The rest before the release takes the speed out of the page,
        // which therefore ends 120 units higher and no further.
        game.Host.Drag(start, start + new Vector2(0, 120), restFrames: 30);
        game.Run(2);
        Assert.True(game.IsInLobby);
        Assert.Equal(start.Y + 120, play.WorldRect.Center.Y, tolerance: 2);

        game.Host.Wheel(start, notches: 2);
        game.Run(1);
        // The wheel has to undo the 120 units of the drag and go beyond them.
        Assert.True(play.WorldRect.Center.Y < start.Y);

        // Far more notches than the page is long, to run into its end; the last tile must then
        // stand clear above the bottom bar.
        game.Host.Wheel(start, notches: -200);
        game.Run(2);
        Assert.True(game.Tiles[^1].Object.WorldRect.Min.Y > game.Bar.Object.WorldRect.Max.Y);
    }

    [Fact]
    public void A_tap_that_catches_a_flying_page_starts_no_level()
    {
        using var game = TestGame.InLobby(won: 80);
        var start = game.Tiles[79].Object.WorldRect.Center;

        // Four frames and no rest leave the page flying when the finger lifts, so the tap that
        // follows lands on a moving page.
        game.Host.Drag(start, start - new Vector2(0, 200), frames: 4);
        game.Host.Tap(start);
        var caughtAt = game.ShownPage.ScrollRect.VerticalPosition;

        Assert.True(game.Run(2).IsInLobby);
        // Compared exactly, since a caught page must not creep on during the two seconds.
        Assert.Equal(caughtAt, game.ShownPage.ScrollRect.VerticalPosition);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_tap_on_the_play_button_or_on_a_won_tile_starts_that_level(bool onPlayButton, int index)
    {
        using var game = TestGame.InLobby(won: 2);

        // With two levels won, index 2 is started by its play button and index 1, already won, by
        // a tap on the tile itself.
        game.Tap(onPlayButton ? game.Tiles[index].PlayButton : game.Tiles[index]).WaitForLoad();

        Assert.False(game.IsInLobby);
        Assert.Equal(index, game.Get<MissionSelector>().CurrentMissionIndex);
    }

    [Fact]
    public void A_locked_tile_says_what_unlocks_it_until_the_next_press()
    {
        using var game = TestGame.InLobby();
        var locked = game.Tap(game.Tags[1]).Run(1).Tiles[0];

        game.Tap(locked).Run(2);
        Assert.True(game.IsInLobby);
        Assert.Equal(1, locked.NotificationBubble.Object.Scale);
        Assert.Equal("Finish 5 puzzles", locked.HintDescription.Text);
        Assert.DoesNotContain(game.Tiles, tile => tile.PlayButton.Object.Active);

        // Pressing another locked tile closes the first bubble and opens its own, so only one hint
        // stays open.
        game.Tap(game.Tiles[1]).Run(0.5f);
        Assert.Equal(0, locked.NotificationBubble.Object.Scale);
        Assert.Equal(1, game.Tiles[1].NotificationBubble.Object.Scale);
    }

    [Fact]
    public void Tiles_show_the_stars_and_clovers_of_won_levels_only()
    {
        using var game = TestGame.InLobby(won: 30);

        Assert.All(game.Tiles, (tile, index) =>
        {
            var stars = tile.CollectedStars.Where(star => star.Object.IsActiveInScene);
            // A won tile has three stars active, the first two with the collected sprite; any
            // other tile has none active.
            Assert.Equal(index < 30 ? [true, true, false] : [], stars.Select(star => star.Sprite == tile.CollectedStarIconSprite));
            Assert.Equal(index < 30 && tile.LocationData!.HasBadge, tile.BadgeIcon.Object.IsActiveInScene);
            // Index 30 is the next level, neither won nor locked, so greying starts at 31.
            Assert.Equal(index > 30, tile.Background.Greyed);
            Assert.Equal(index > 30, tile.LocationLockedIconSceneObject.IsActiveInScene);
        });
    }

    [Fact]
    public void Nothing_keeps_a_lobby_that_was_left_and_the_next_one_has_its_previews()
    {
        using var game = TestGame.InLobby(won: 5);
        var left = WatchLobby(game);
        // Taken after two seconds at rest, as is the count it is compared with, so a higher number
        // later means that the old lobby left tasks behind.
        var waiting = game.Run(2).Host.App.WaitingTasks;

        game.StartMission(1).GoToLobby().Run(2);
        GC.Collect();

        Assert.DoesNotContain(left, reference => reference.IsAlive);
        Assert.Equal(waiting, game.Host.App.WaitingTasks);
        Assert.All(game.Tiles, tile => Assert.False(tile.Background.Sprite!.IsDisposed));
    }

    // The best of three entries, so that a busy machine does not decide it; the first also pays for the warming up.
    [Fact]
    public void The_lobby_builds_every_page_and_tile_within_half_a_second()
    {
        using var game = TestGame.InMission(index: 80);

        // ToList runs the three measurements here; without it the lazy query would run only when
        // its results are read.
        var builds = Enumerable.Range(0, 3).Select(_ => TimeLobbyBuild(game)).ToList();

        var everyLevel = TestGame.Content.Locations.LocationTags.Sum(tag => TestGame.Missions(tag.TagName).Count);
        Assert.Equal(everyLevel, game.All<LocationUIItem>().Count);
        Assert.InRange(builds.Min(), TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
    }

    /// <summary>The wall time from the lobby scene's arrival to the end of its preparation, behind the curtain.</summary>
    private static TimeSpan TimeLobbyBuild(TestGame game)
    {
        // The first call comes from a mission, but the later ones find the lobby that the call
        // before has opened and must leave it first.
        if (game.IsInLobby)
        {
            game.StartMission(80);
        }

        // Lines logged up to here are skipped, so messages of earlier loads cannot be taken for
        // this one's.
        var seen = game.Host.LogLines.Count();
        var load = game.Command<LoadLobbyCommand>().ExecuteAsync();
        var clock = Stopwatch.StartNew();
        TimeSpan? arrived = null;
        for (var frame = 0; frame < 1000; frame++)
        {
            // Read before the step, so the frame in which the scene arrives is counted in full,
            // even if the preparation also ends in it.
            var before = clock.Elapsed;
            game.Host.Step();
            var lines = game.Host.LogLines.Skip(seen).ToList();
            arrived ??= lines.Contains("Scene loaded Lobby") ? before : null;
            if (lines.Contains("Scene preparing complete"))
            {
                // The load command is run to its end before the clock is read, so its last frames
                // are part of the result.
                game.Await(load);
                return clock.Elapsed - arrived!.Value;
            }
        }

        throw new TimeoutException("The lobby never finished its preparation.");
    }

    /// <summary>
    /// Kept out of line so that the strong references used to collect the components stay in this
    /// method's frame and cannot keep the lobby alive in the calling test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchLobby(TestGame game) =>
        [.. game.The<LobbyUI>().Object.GetInTree<Component>().Append(game.Bar).Select(component => new WeakReference(component))];
}
