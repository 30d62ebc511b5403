namespace Tuckaway.Game.Tests.Level;

public sealed class ObjectsPanelTests
{
    [Theory]
    [InlineData(DeviceUIType.Tablet, 0)]
    [InlineData(DeviceUIType.Tablet, 9)]
    [InlineData(DeviceUIType.Phone, 14)]
    public void A_found_object_leaves_from_where_it_lay_and_lands_on_its_cell_which_goes_to_the_end(
        DeviceUIType device, int place)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, GameSetup.On(device));
        var cell = game.StripCells[place];
        var body = game.Hidden(cell.ID).ObjectRenderer.Bounds;
        var width = game.Strip.ContentTransform.Size.X;

        var copy = Assert.Single(InTheAir(game.Find(cell.ID)));
        AssertNear(Camera.Main!.WorldToScreen(body.Center), copy.Object.WorldPosition);
        Assert.Equal(body.Width * Screen.Height / (2 * Camera.Main.OrthographicSize), copy.Image.Object.WorldRect.Width, tolerance: 1);

        game.RunUntil(() => copy.Image.Color.A == 0);
        AssertNear(cell.Object.WorldPosition, copy.Object.WorldPosition);
        Assert.True(UIHelpers.FullIsInRect(cell.Object, game.Strip.ScrollRect.Viewport));
        Assert.False(cell.CompletedIcon.Active);

        game.Run(4);
        Assert.Same(cell, game.StripCells[^1]);
        Assert.True(cell.CompletedIcon.IsActiveInScene);
        Assert.Equal(width, game.Strip.ContentTransform.Size.X);
        Assert.Empty(InTheAir(game));
    }

    [Theory]
    [InlineData(810, 1080, 1080, 1440)]
    [InlineData(540, 960, 405, 720)]
    public void After_a_resize_a_found_cell_takes_as_long_to_reach_the_end_as_in_a_window_of_that_size(
        int width, int height, int newWidth, int newHeight)
    {
        var resized = FramesToReachTheEnd(new Vector2(width, height), new Vector2(newWidth, newHeight));
        var native = FramesToReachTheEnd(new Vector2(newWidth, newHeight), new Vector2(newWidth, newHeight));

        Assert.InRange(resized, native - 2, native + 2);

        static int FramesToReachTheEnd(Vector2 startedAt, Vector2 size)
        {
            using var game = TestGame.InMission(TestGame.PlainMission, new GameSetup { ScreenSize = startedAt });
            game.Host.App.Resize((int)size.X, (int)size.Y);
            var cell = game.Run(0.5f).StripCells[0];
            var start = game.Host.Frame;
            game.Find(cell.ID).RunUntil(() => cell.IsMoveEnds);
            return game.Host.Frame - start;
        }
    }

    [Fact]
    public void A_flying_object_is_lit_from_behind_from_take_off_until_just_after_it_lands()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var copy = Assert.Single(InTheAir(game.Find()));
        Assert.Equal(0, copy.Glow.Color.A);

        game.Run(0.05f);
        Assert.InRange(copy.Glow.Color.A, 0.01f, 0.5f);

        game.Run(0.95f);
        Assert.Equal(1, copy.Glow.Color.A);
        AssertNear(copy.Image.Object.WorldRect.Center, copy.Glow.Object.WorldRect.Center);

        game.RunUntil(() => copy.Image.Color.A == 0).Run(0.15f);
        Assert.InRange(copy.Glow.Color.A, 0.01f, 0.9f);

        game.Run(0.2f);
        Assert.True(copy.IsDestroyed || copy.Glow.Color.A == 0);
    }

    [Fact]
    public void An_object_lands_on_its_own_cell_when_a_later_find_has_scrolled_the_strip()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var cells = game.StripCells;
        var copy = Assert.Single(InTheAir(game.Find(cells[5].ID)));

        game.Run(0.5f).Find(cells[7].ID).RunUntil(() => copy.Image.Color.A == 0);

        AssertNear(cells[5].Object.WorldPosition, copy.Object.WorldPosition);
    }

    [Fact]
    public void The_strip_scrolls_back_only_when_it_shows_nothing_that_is_still_wanted()
    {
        using var game = TestGame.InMission(TestGame.PlainMission, GameSetup.Phone);
        var cells = game.StripCells;

        game.Find(cells[14].ID).Run(6);
        Assert.Equal(1, game.Strip.ScrollRect.HorizontalPosition, tolerance: 0.01f);

        cells[8..14].ForEach(cell => game.Find(cell.ID));
        game.Run(8);
        Assert.Equal(0, game.Strip.ScrollRect.HorizontalPosition, tolerance: 0.01f);
    }

    [Fact]
    public void Preset_objects_lead_both_panels_level_after_level()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        AssertPresetsLead();
        game.StartMission(TestGame.PlainMission + 1);
        AssertPresetsLead();

        void AssertPresetsLead()
        {
            var presets = game.The<HiddenObjectLevel>().RequredIds;
            Assert.NotEmpty(presets);
            Assert.All(game.All<HiddenObjectsPanelUI>(), panel =>
            {
                var ids = panel.ContentTransform.GetInTree<HiddenObjectItemUI>().ConvertAll(cell => cell.ID);
                Assert.Equal(15, ids.Count);
                Assert.Equal(presets, ids[..presets.Count]);
            });
        }
    }

    [Fact]
    public void The_badge_has_a_cell_of_its_own_until_it_is_found_and_counts_for_nothing_else()
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        var strip = game.Strip;
        var narrow = strip.ScrollRect.Viewport.WorldRect;
        Assert.True(strip.BadgeUi!.Object.WorldRect.Max.X < narrow.Min.X);

        game.Find(2).Find(game.BadgeId).Find().Run(7);

        Assert.Equal(("3/15", 1), (game.FoundText, game.LitStars));
        Assert.Equal((false, true), (strip.BadgeUi.MovementTransform.Active, strip.FakeBadgeItemUI!.ViewRect.IsActiveInScene));
        Assert.Equal(strip.FakeBadgeItemUI.Object.SiblingIndex + 1, game.StripCells[12].Object.SiblingIndex);
        Assert.Equal(narrow.Max.X, strip.ScrollRect.Viewport.WorldRect.Max.X, tolerance: 0.1f);
        Assert.True(strip.ScrollRect.Viewport.WorldRect.Min.X < strip.BadgeUi.Object.WorldRect.Min.X);

        game.StartMission(TestGame.Missions().FindIndex(TestGame.BadgeMission + 1, mission => mission.HasBadge));
        Assert.Equal(narrow, strip.ScrollRect.Viewport.WorldRect);
        Assert.Equal((true, false), (strip.BadgeUi.MovementTransform.Active, strip.BadgeUi.CompletedIcon.Active));
        Assert.True(game.Tap(strip.BadgeUi).IsShown<BadgeTutorPopup>());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1.1f)]
    public void Nothing_of_a_level_runs_on_into_the_next_however_early_that_is_started(float secondsAfterThePanelOpens)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission);
        var children = game.Strip.ContentTransform.Children.Count;
        var win = game.The<WinPopupUI>();
        game.Find(14).Find(game.BadgeId).Find();

        game.RunUntil(() => win.NextButton.Object.IsActiveInScene).Run(secondsAfterThePanelOpens).Tap(win.NextButton);
        game.RunUntil(() => game.Gameplay.HiddenObjectsFound == 0 && !game.Get<LoadingSceneManager>().LoadInProgress);

        for (var frame = 0; frame < 240; frame++)
        {
            Assert.Empty(InTheAir(game));
            Assert.Equal(children, game.Strip.ContentTransform.Children.Count);
            Assert.Equal((0, 0f), (game.LitStars, game.StarsBarShare));
            Assert.DoesNotContain(win.Stars.Append(win.PopupSceneObject), shown => shown.Active);
            Assert.False(game.Strip.FakeBadgeItemUI!.Object.Active);
            game.Host.Step();
        }
    }

    [Fact]
    public void A_badge_that_is_still_landing_when_the_next_level_loads_leaves_that_levels_badge_cell_alone()
    {
        var name = TestGame.Missions()[TestGame.BadgeMission].LocationName;
        var slowLevels = new GameSetup { Latency = key => key == name ? 0.6f : 0 };
        using var game = TestGame.InMission(TestGame.BadgeMission, slowLevels);
        var narrow = game.Strip.ScrollRect.Viewport.WorldRect;
        game.Find(game.BadgeId).Run(1.9f);

        game.StartMission(TestGame.BadgeMission).Run(2);

        Assert.Equal(narrow, game.Strip.ScrollRect.Viewport.WorldRect);
        Assert.True(game.Strip.BadgeUi!.MovementTransform.Active);
    }

    [Fact]
    public void Nothing_keeps_waiting_for_cells_on_a_coloring_level()
    {
        using var game = TestGame.InMission(TestGame.PlainMission).Run(3);
        var waiting = game.Host.App.WaitingTasks;

        game.StartMission(TestGame.ColoringMission).Run(3);

        Assert.Equal(waiting, game.Host.App.WaitingTasks);
    }

    [Theory]
    [InlineData(810, 1080, false)]
    [InlineData(540, 960, true)]
    [InlineData(450, 1000, false)]
    public void The_hud_leaves_free_the_band_in_which_objects_are_hidden(int width, int height, bool coloring)
    {
        var setup = new GameSetup { ScreenSize = new Vector2(width, height) };
        using var game = TestGame.InMission(coloring ? TestGame.ColoringMission : TestGame.BadgeMission, setup);
        var band = Rect.Between(new Vector2(0, 0.2f * height), new Vector2(width, 0.88f * height));

        var parts = game.The<ShowTapToContinue>().Object.GetInTree<Visual>(includeInactive: false);

        Assert.DoesNotContain(parts, part => part.Object.WorldRect.Overlaps(band));
    }

    [Theory]
    [InlineData(810, 1080, 1080, 1440)]
    [InlineData(810, 1080, 540, 960)]
    [InlineData(540, 960, 405, 720)]
    [InlineData(540, 960, 810, 1080)]
    public void After_a_resize_the_hud_still_leaves_the_band_free_and_keeps_its_buttons_at_the_edge(
        int width, int height, int newWidth, int newHeight)
    {
        using var game = TestGame.InMission(TestGame.BadgeMission, new GameSetup { ScreenSize = new Vector2(width, height) });

        game.Host.App.Resize(newWidth, newHeight);
        game.Run(1);

        var band = Rect.Between(new Vector2(0, 0.2f * newHeight), new Vector2(newWidth, 0.88f * newHeight));
        var parts = game.The<ShowTapToContinue>().Object.GetInTree<Visual>(includeInactive: false);
        Assert.DoesNotContain(parts, part => part.Object.WorldRect.Overlaps(band));
        foreach (var button in new Component[] { game.The<ShowSettingsPauseButton>(), game.The<UseHintButton>() })
        {
            Assert.InRange(button.Object.WorldRect.Max.X, newWidth * 0.95f, newWidth);
        }
    }

    private static List<HiddenObjectAnimatedItem> InTheAir(TestGame game) =>
        game.The<HiddenObjectsAnimationHandler>().ContentTransform.GetInTree<HiddenObjectAnimatedItem>();

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 1.5f);
}
