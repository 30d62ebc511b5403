/*
 * Checks the rules of a level by playing it: finds and misses, lives, stars, the miss marker, the
 * tutorial and the pitch of the find sound. A test launches its own TestGame, usually straight
 * into a mission, drives it with chained calls such as Find, Miss and Run, and then compares texts
 * on screen, controller state and recorded messages. Recorders and subscriptions are set up before
 * the play they are to catch. The plain and badge missions ask for 15 objects and start with 5
 * lives, and the expected numbers build on that.
 */
namespace Tuckaway.Game.Tests.Level;

public sealed class RulesTests
{
    [Theory]
    [InlineData(DeviceUIType.Tablet)]
    [InlineData(DeviceUIType.Phone)]
    public void A_new_player_is_swept_to_the_first_object_and_can_tap_nothing_else(DeviceUIType device)
    {
        using var game = new TestGame(GameSetup.On(device)).Launch();
        // The boundary is awaited first, because LoadInProgress alone could also be false before
        // the load has begun.
        game.RunUntil(() => game.All<CameraBoundry>().Count > 0).RunUntil(() => !game.Get<LoadingSceneManager>().LoadInProgress);
        var leftEdge = Camera.Main!.WorldToScreen(game.The<CameraBoundry>().BoundsCollider.Bounds.Min).X;
        Assert.Equal(0, leftEdge, tolerance: 1);

        game.RunUntil(game.IsShown<GamePlayTutorialUI>).Run(0.5f);
        var first = game.StripCells[0].ID;
        var pointer = game.The<GamePlayTutorialUI>().TutorTarget;
        Assert.True(Vector2.Distance(game.OnScreen(first), pointer.WorldPosition) < 1);

        // An empty spot, the hint button and the pause button are tried in turn; unchanged lives
        // and hints and a closed popup show that the tutorial lets none of them through.
        game.Host.Tap(new Vector2(10, Screen.Height / 2));
        game.Tap(game.The<UseHintButton>()).Tap(game.The<ShowSettingsPauseButton>());
        Assert.Equal(("5", 1), (game.LivesText, game.Get<PlayerMetaController>().Hints));
        Assert.False(game.IsShown<SettingsPausePopup>());

        game.Host.Tap(pointer);
        Assert.True(game.Gameplay.HiddenObjectStates[first].Found);
        Assert.Equal("1/15", game.FoundText);
        Assert.False(game.IsShown<GamePlayTutorialUI>());
    }

    [Fact]
    public void Finds_and_misses_are_counted_and_reported_with_their_time_and_place()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var finds = game.Record<ItemFoundMessage>();
        var finishes = game.Record<LevelFinishedMessage>();
        // Taken before the first find, while index 1 still means the second object in the list.
        var second = game.Gameplay.RemainingItemsIds[1];

        game.Find().Run(2.2f).Miss().Find(second);

        Assert.Equal(("2/15", "4"), (game.FoundText, game.LivesText));
        // The 2.2 seconds run between the two finds are reported as a Time of 2.
        Assert.Equal((second, 2, 2), (finds[1].ItemId, finds[1].FoundItemsAmount, finds[1].Time));
        var picture = game.The<CameraBoundry>().BoundsCollider.Bounds;
        // Coordinates are the object's share of the picture scaled to 3840 by 2560, so an object
        // in the exact middle would be reported at (1920, 1280).
        var expected = (game.Hidden(second).Object.WorldPosition - picture.Min) / picture.Size * new Vector2(3840, 2560);
        Assert.True(Vector2.Distance(expected, finds[1].Coordinates) < 1);

        // With the two finds above this makes 15 and wins the level. The miss cut the run after
        // one find, so 14 finds count in a row: 3 and 5 of them give two stars, and the last 6
        // fall one short of the seven for a third.
        game.Find(13);
        var finish = Assert.Single(finishes);
        Assert.Equal((LevelFinishedResult.win, 100), (finish.LevelFinishedResult, finish.ProgressPercent));
        Assert.Equal((1, 2), (finish.MissclicksAmount, finish.StarsAmount));
    }

    [Fact]
    public void An_object_that_is_not_asked_for_is_a_miss_and_so_is_the_place_of_a_found_one()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        // An object that stands in the picture but has no entry in HiddenObjectStates, so the
        // level does not ask for it.
        var unlisted = game.All<HiddenObjectHandler>().First(hidden => !game.Gameplay.HiddenObjectStates.ContainsKey(hidden.Id));
        var found = game.Gameplay.RemainingItemsIds[0];

        game.Host.Tap(game.LookAt(unlisted.Id));
        // Once a second press can no longer be part of the find.
        game.Find(found).Run(0.5f).Host.Tap(game.OnScreen(found));

        Assert.Equal(("1/15", "3"), (game.FoundText, game.LivesText));
    }

    [Fact]
    public void The_miss_marker_blinks_where_the_tap_was_and_taps_on_the_hud_cost_nothing()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var misses = game.Record<MisClickHiddenObjectMessage>();
        var marker = game.The<MissingTouchUI>();

        // Only the closing Miss may publish a message; a HUD tap that reached the picture would
        // make Assert.Single fail below.
        game.Tap(game.The<AvailableLivesUI>()).Tap(game.The<StarsUIHandler>()).Tap(game.Strip).Miss().Run(0.2f);

        Assert.True(Vector2.Distance(Assert.Single(misses).PointerPosition, marker.RectTransform.WorldPosition) < 0.1f);
        Assert.Equal((true, 1), (marker.RectTransform.Active, marker.Image.Color.A));
        game.Run(2);
        Assert.False(marker.RectTransform.Active);
    }

    [Fact]
    public void The_marker_of_the_last_miss_does_not_blink_on_into_the_next_level()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var before = game.The<HiddenObjectLevel>();
        var marker = game.The<MissingTouchUI>().RectTransform;

        // The load is started without being awaited, so the marker can be checked while the old
        // level is still there.
        game.Miss().BeginMission(TestGame.PlainMission).Forget();
        Assert.True(marker.Active);
        // The pattern needs exactly one level, so frames in which the old and the new one exist
        // together do not end the wait.
        game.RunUntil(() => game.All<HiddenObjectLevel>() is [var level] && level != before);

        Assert.False(marker.Active);
    }

    [Fact]
    public void Infinite_lives_hide_the_counter_and_make_misses_free_until_they_end()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        game.Get<PlayerMetaController>().AddInfiniteLivesDurationTimer(TimeSpan.FromSeconds(3));

        // Six misses are one more than the five lives, so the level would be lost if they cost
        // anything; they still add to the miss count.
        game.Miss(6);
        Assert.Equal((5, 6), (game.Gameplay.AvailableLives, game.Gameplay.MissclickAmount));
        Assert.False(game.IsShown<AvailableLivesUI>());

        game.Run(3).Miss();
        Assert.Equal("4", game.LivesText);
        Assert.True(game.IsShown<AvailableLivesUI>());
    }

    [Fact]
    public void Taps_count_for_nothing_after_the_win_or_the_last_life()
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        var finishes = game.Record<LevelFinishedMessage>();

        // The popups are kept out of the way, as they are in the moment before they open.
        game.Miss(5).The<LosePopup>().Object.Active = false;
        var next = game.Gameplay.RemainingItemsIds[0];
        // The tapped object is still asked for, so only the lost state can keep it from being
        // found.
        game.Host.Tap(game.LookAt(next));
        game.Miss();
        Assert.Equal(("0/15", "0", 5), (game.FoundText, game.LivesText, game.Gameplay.MissclickAmount));
        Assert.True(game.Hidden(next).ObjectRenderer.Object.IsActiveInScene);

        // Continuing gives the lives back, which lets the same level go on to its win with all 15
        // objects still to find.
        game.Command<ContinueMissionCommand>().Execute();
        game.Find(15).Run(0.1f).The<WinPopupUI>().Object.Active = false;
        game.Host.Tap(game.LookAt(game.BadgeId));
        game.Miss();
        // One finish message is recorded over the whole test, although the lives ran out once
        // before the win.
        Assert.Single(finishes);
        Assert.Equal(("5", false), (game.LivesText, game.Gameplay.BadgeCollected));
    }

    [Fact]
    public void Stars_come_with_runs_of_three_five_and_seven_and_a_miss_only_breaks_the_run()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);

        // The miss splits four finds into two runs of two, so no run has reached three yet; the
        // next find completes the first one.
        Assert.Equal(0, game.Find(2).Miss().Find(2).LitStars);
        Assert.Equal(1, game.Find().LitStars);
        // Each star fills a third of the bar. One star plus two of the five finds for the next
        // gives (0.4 + 1) / 3, about 0.467, and the second of running lets the bar get there.
        Assert.Equal(((2f / 5) + 1) / 3, game.Find(2).Run(1).StarsBarShare, tolerance: 0.001f);
        // The miss drops the two finds of the open run but keeps the star, so the next star needs
        // five new finds.
        Assert.Equal(1f / 3, game.Miss().Run(1).StarsBarShare, tolerance: 0.001f);
        Assert.Equal(2, game.Find(5).LitStars);
    }

    [Fact]
    public void A_coloring_level_asks_for_everything_colours_what_is_found_and_its_bar_stops_at_full()
    {
        using var game = TestGame.InMission(TestGame.ColoringMission);
        var objects = game.All<HiddenObjectHandler>();
        Assert.Equal($"0/{objects.Count}", game.FoundText);
        Assert.All(game.All<ColoredLevelUIPanel>(), panel => Assert.NotNull(panel.Icon.Sprite));

        var first = game.Hidden(game.Gameplay.RemainingItemsIds[0]);
        game.Find(first.Id).Run(0.5f);
        Assert.Equal(((HiddenObjectColorOnClick)first.HiddenObjectView).Color, first.ObjectRenderer.Color);
        // Together with the first find these make four and then five, so here the first star takes
        // five finds instead of three.
        Assert.Equal((0, 1), (game.Find(3).LitStars, game.Find().LitStars));

        var stars = game.Get<StarsProgressionOnLevelController>();
        // Progress is raised on the controller itself to reach a fourth star, one more than the
        // three thirds of the bar can show.
        while (stars.CurrentCollectedStars < 4)
        {
            stars.IncreaseStarsProgress();
        }

        Assert.Equal(1, game.Run(1).StarsBarShare, tolerance: 0.001f);
    }

    [Fact]
    public void Quick_finds_climb_the_pitch_ladder_and_a_miss_or_a_pause_starts_it_again()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        List<float> pitches = [];
        // PitchDelta is static and changes with the finds, so it is copied at each message instead
        // of being read at the end.
        game.Get<ISubscriber<ItemFoundMessage>>().Subscribe(_ => pitches.Add(HiddenObjectsSoundPitchController.PitchDelta));

        game.Find(6).Miss().Find().Run(1.7f).Find().Run(2).Find();

        // The six quick finds climb to 1.5 and stay there, and the miss returns the next find to
        // 0. The pause of 1.7 seconds still lets the pitch rise to 0.25, while the pause of 2
        // seconds resets it.
        Assert.Equal([0, 0.25f, 0.5f, 1, 1.5f, 1.5f, 0, 0.25f, 0], pitches);
    }
}
