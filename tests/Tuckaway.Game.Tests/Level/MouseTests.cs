namespace Tuckaway.Game.Tests.Level;

public sealed class MouseTests
{
    private static Camera View => Camera.Main!;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(810, 1080)]
    [InlineData(540, 960)]
    [InlineData(576, 768)]
    public void A_click_that_wobbles_finds_and_a_nudge_of_the_picture_costs_nothing(int width, int height)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, new GameSetup { ScreenSize = new Vector2(width, height) });
        var spot = game.LookAt(game.Gameplay.RemainingItemsIds[0]);
        var view = View.Position;

        game.Host.Drag(spot, spot + new Vector2(4, -3), frames: 3);
        Assert.Equal(("1/15", "5", view), (game.FoundText, game.LivesText, View.Position));

        // The whole nudge falls between two frames.
        game.Host.App.Input.Press(0, spot);
        game.Host.App.Input.Release(0, spot + new Vector2(12, 0));
        Assert.Equal("5", game.Run(1).LivesText);
    }

    [Theory]
    [InlineData("its middle", 0.05f, 0.02f, false)]
    [InlineData("its corner", 0.25f, 0.4f, false)]
    [InlineData("its middle", 0.35f, 0.02f, true)]
    [InlineData("the bare picture", 0.05f, 0.02f, true)]
    public void A_second_press_on_an_object_just_found_counts_for_nothing(string where, float after, float held, bool misses)
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var id = game.Gameplay.RemainingItemsIds[0];
        var spot = game.LookAt(id);
        var area = game.Hidden(id).Collider.Bounds;
        var second = where switch
        {
            "its middle" => spot,
            "its corner" => View.WorldToScreen(area.Center + (area.Size / 2 * 0.9f)),
            _ => TestGame.BareSpot(),
        };
        var stars = game.Get<StarsProgressionOnLevelController>();
        var missed = game.Record<MisClickHiddenObjectMessage>();
        game.Host.Tap(spot);
        var streak = stars.CurrentPercent;

        game.Run(after).Host.App.Input.Press(0, second);
        game.Run(held).Host.App.Input.Release(0, second);
        game.Run(0.2f);

        Assert.Equal(("1/15", misses ? "4" : "5"), (game.FoundText, game.LivesText));
        Assert.Equal((misses ? 1 : 0, misses), (missed.Count, game.The<MissingTouchUI>().RectTransform.Active));
        Assert.Equal(misses ? 0 : streak, stars.CurrentPercent);
    }

    [Fact]
    public void An_object_can_be_caught_while_the_view_glides()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var center = game.The<CameraBoundry>().BoundsCollider.Bounds.Center;
        var id = game.Gameplay.RemainingItemsIds.MinBy(id => Vector2.Distance(game.Hidden(id).Object.WorldPosition, center))!;
        game.LookAt(id);
        game.Host.Drag(Middle, Middle + new Vector2(-120, 0), frames: 6);
        var released = game.OnScreen(id);
        var spot = game.Run(0.1f).OnScreen(id);
        Assert.True(released.X - spot.X > 30);

        game.Host.Drag(spot, spot, frames: 6);

        Assert.Equal(("1/15", "5"), (game.FoundText, game.LivesText));
        Assert.InRange(Vector2.Distance(spot, game.Run(1).OnScreen(id)), 0, 1);
    }

    [Fact]
    public void A_drag_belongs_to_the_side_of_the_huds_edge_on_which_it_began()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var tray = game.Strip.Object.WorldRect;
        var edge = tray.Center with { Y = tray.Max.Y };
        var view = View.Position;

        game.Host.Drag(edge - Vector2.UnitY, edge + new Vector2(-150, 200), restFrames: 30);
        game.Host.Drag(game.The<AvailableLivesUI>().Object.WorldRect.Center, Middle);
        var scrolled = game.Run(1).Strip.ScrollRect.HorizontalPosition;
        Assert.Equal((view, true), (View.Position, scrolled > 0));

        game.Host.Drag(edge + Vector2.UnitY, tray.Center + new Vector2(-150, 0), restFrames: 30);
        Assert.True(View.Position.X > view.X);
        game.Host.Drag(game.LookAt(game.Gameplay.RemainingItemsIds[0]), tray.Center + new Vector2(-150, 0), frames: 40);
        game.Host.Drag(game.LookAt(game.Gameplay.RemainingItemsIds[0]), game.The<UseHintButton>().Object.WorldRect.Center);

        Assert.Equal(scrolled, game.Run(1).Strip.ScrollRect.HorizontalPosition);
        Assert.Equal(("0/15", "5", ""), (game.FoundText, game.LivesText, game.Gameplay.HintedObjectId));
    }

    [Theory]
    [InlineData(810, 1080)]
    [InlineData(540, 960)]
    public void A_press_during_a_hints_move_stops_the_view_where_it_is(int width, int height)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, new GameSetup { ScreenSize = new Vector2(width, height) });
        game.The<CameraBoundry>().SetPositionImmediate(new Vector2(-5000, 0));
        var start = game.Run(0.1f).The<Camera>().Position;
        var farthest = game.Gameplay.RemainingItemsIds.MaxBy(id => game.Hidden(id).Object.WorldPosition.X)!;
        game.Get<IPublisher<string, HiddenObjectHintedMessage>>().Publish(farthest, default);
        var pressed = game.Run(0.15f).The<Camera>().Position;
        Assert.True(pressed.X > start.X + 1);

        game.Host.App.Input.Press(0, Middle);
        game.Run(1);

        Assert.Equal(pressed.X, View.Position.X, tolerance: 0.01f);
        Assert.Equal(pressed.Y, View.Position.Y, tolerance: 0.01f);
    }
}
