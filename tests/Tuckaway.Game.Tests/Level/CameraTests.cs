namespace Tuckaway.Game.Tests.Level;

public sealed class CameraTests
{
    private static Camera View => Camera.Main!;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(810, 1080)]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    public void The_picture_stays_under_the_pointer_on_both_axes_at_any_zoom(int width, int height)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, new GameSetup { ScreenSize = new Vector2(width, height) });
        AssertFollows(game, Middle, new Vector2(-150, 0));

        game.Host.Wheel(Middle, 20);
        game.Run(1);
        AssertFollows(game, Middle, new Vector2(120, 0));
        AssertFollows(game, Middle, new Vector2(0, -140));
        Assert.Equal("5", game.LivesText);
    }

    [Theory]
    [InlineData(810, 1080, 1080, 1440)]
    [InlineData(810, 1080, 600, 800)]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(540, 960, 405, 720)]
    [InlineData(810, 1080, 540, 960)]
    [InlineData(540, 960, 810, 1080)]
    public void After_a_resize_the_picture_stays_under_the_pointer_both_ways(int width, int height, int newWidth, int newHeight)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, new GameSetup { ScreenSize = new Vector2(width, height) });

        game.Host.App.Resize(newWidth, newHeight);
        game.Host.Wheel(Middle, 20);
        game.Run(1);

        AssertFollows(game, Middle, new Vector2(0, -140));
        AssertFollows(game, Middle, new Vector2(0, 140));
        AssertFollows(game, Middle, new Vector2(-150, 0));
        AssertFollows(game, Middle, new Vector2(150, 0));
    }

    [Theory]
    [InlineData(100, 0, -0.533f, 0)]
    [InlineData(0, 100, 0, -0.973f)]
    public void With_its_own_factors_a_drag_on_a_tall_phone_moves_the_view_by_the_reference_amounts(
        float right, float up, float expectedX, float expectedY)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenSize = new Vector2(1080, 1920) });
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        host.Add(camera);
        var picture = new SceneObject("Picture");
        var eye = new SceneObject("Virtual camera");
        eye.SetParent(picture);
        var boundry = picture.Add(new CameraBoundry
        {
            BoundsCollider = picture.Add(new Collider { Size = new Vector2(100, 20) }),
            VirtualCamera = eye.Add(new VirtualCamera()),
            InertiaEnabled = false,
        });
        picture.Add(new SpriteRenderer { Sprite = new DrawnSprite(Vector2.One, _ => { }) });
        host.Add(picture);
        host.Step();

        boundry.OnDrag(new PointerEvent { Delta = new Vector2(right, up) });
        host.Run(3);

        Assert.Equal(expectedX, eye.WorldPosition.X, tolerance: 0.001f);
        Assert.Equal(expectedY, eye.WorldPosition.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_drag_from_an_object_pans_once_over_other_objects_and_out_of_the_window_and_finds_nothing()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var ids = game.Gameplay.RemainingItemsIds.OrderBy(id => game.Hidden(id).Object.WorldPosition.X).ToList();
        var id = ids[^3];
        var from = game.LookAt(id);
        var before = View.Position.X;

        // The pointer stops on every other object in view, then leaves the window, and comes to rest far below it.
        var stops = ids.Select(game.OnScreen).Append(new Vector2(-3000, 5000)).Append(from + new Vector2(200, -3000));
        game.Host.App.Input.Press(0, from);
        foreach (var stop in stops.Prepend(from + new Vector2(20, 0)))
        {
            game.Host.App.Input.Move(0, stop);
            game.Host.Step();
        }

        game.Run(1).Host.App.Input.Release(0, from + new Vector2(200, -3000));
        game.Run(1);

        Assert.Equal(200, (before - View.Position.X) * Screen.Height / (2 * View.OrthographicSize), tolerance: 4);
        Assert.Equal(("0/15", "5"), (game.FoundText, game.LivesText));

        game.Host.Drag(game.LookAt(id), game.OnScreen(id) + new Vector2(60, 0), restFrames: 40);
        Assert.Equal("0/15", game.FoundText);
        Assert.Equal("1/15", game.Find(id).FoundText);
    }

    [Fact]
    public void An_object_that_a_drag_passed_over_can_still_be_found()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var id = game.Gameplay.RemainingItemsIds[0];

        PointerEvents.Drag.Send(game.Hidden(id).Object, new PointerEvent { Position = Middle });

        Assert.Equal("1/15", game.Find(id).FoundText);
    }

    [Fact]
    public void A_flick_glides_on_until_a_press_stops_it()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        game.Host.Drag(Middle, Middle + new Vector2(-120, 0), frames: 6);
        var released = View.Position.X;
        game.Run(0.1f);
        Assert.True(View.Position.X > released + 0.5f);

        game.Host.App.Input.Press(0, Middle);
        game.Run(0.2f);
        var stopped = View.Position.X;
        game.Run(1);
        Assert.Equal(stopped, View.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Zooming_stops_at_half_and_all_of_the_picture_is_reported_once_a_gesture_and_is_no_miss()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        var whole = game.Run(1).The<CameraBoundry>().BoundsCollider.Bounds.Height / 2;
        Assert.Equal(whole, View.OrthographicSize);

        game.Host.Pinch(Middle, 40, 700);
        game.Run(1);
        Assert.Equal(whole / 2, View.OrthographicSize, tolerance: 0.01f);
        game.Host.Pinch(Middle, 760, 20);
        game.Run(1);

        Assert.Equal(whole, View.OrthographicSize, tolerance: 0.01f);
        Assert.Equal(2, game.Services.Analytics.Named("zoom_use").Count);
        Assert.Equal("5", game.LivesText);
    }

    [Fact]
    public void A_level_that_was_left_from_its_pause_does_not_block_the_next_ones_zoom()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        game.Pause().StartMission(TestGame.PlainMission + 1);

        game.Host.Wheel(Middle, 20);

        Assert.Equal(0.5f, game.The<CameraBoundry>().ZoomPercent);
    }

    [Fact]
    public void A_level_at_rest_is_not_drawn_again()
    {
        using var game = TestGame.InMission(TestGame.PlainMission, GameSetup.Phone);
        game.Find().Miss().Tap(game.The<UseHintButton>()).Run(1);
        game.Host.Drag(Middle, Middle + new Vector2(-120, 0));
        game.Host.Wheel(Middle, 2);
        game.Run(6).Host.Screenshot().Dispose();

        game.Run(5);

        Assert.False(game.Host.App.NeedsDrawing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pan_allocates_nothing(bool fromAnObject)
    {
        using var game = TestGame.InMission(TestGame.PlainMission, GameSetup.Phone).Run(2);
        var grip = game.LookAt(game.Gameplay.RemainingItemsIds[0]);
        var from = fromAnObject ? grip : new Vector2(grip.X, Screen.Height * 0.19f);
        game.Host.DrawsFrames = true;
        game.Host.App.Input.Press(0, from);
        Wiggle();

        // Once a second the events and the timers do a little work of their own, so the quietest stretch is the pan's.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => Wiggle()));

        long Wiggle()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                game.Host.App.Input.Move(0, from + new Vector2(60 * MathF.Sin(frame * MathF.Tau / 20), 0));
                game.Host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static void AssertFollows(TestGame game, Vector2 from, Vector2 way)
    {
        var grabbed = View.ScreenToWorld(from);
        game.Host.Drag(from, from + way, restFrames: 30);
        game.Run(1);
        Assert.InRange(Vector2.Distance(View.WorldToScreen(grabbed), from + way), 0, way.Length() * 0.03f);
    }
}
