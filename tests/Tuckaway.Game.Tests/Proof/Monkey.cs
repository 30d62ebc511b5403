namespace Tuckaway.Game.Tests.Proof;

/// <summary>
/// Plays without a plan, one frame at a time. Most of its fingers land anywhere; some go for what can be tapped, so that it gets
/// into levels, wins and loses them, and opens every screen.
/// </summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private readonly Queue<Action> planned = [];
    private int awayFor;

    public int Deeds { get; private set; }

    /// <summary>How often the game has been closed or killed and started again.</summary>
    public int Restarts { get; private set; }

    /// <summary>How often the game has lost the focus.</summary>
    public int Switches { get; private set; }

    public string LastDeed { get; private set; } = "nothing";

    private EventSystem Input => game.Host.App.Input;

    /// <summary>Whether the screen offers the player anything at all to tap.</summary>
    public static bool HasAWayOn(TestGame game) => Targets(game).Any(target => IsReachable(game, target));

    /// <summary>Does this frame's part of what the monkey is doing, or starts something new.</summary>
    public void Act()
    {
        // The player may switch away in the middle of anything, a finger still down.
        if (awayFor > 0 && --awayFor == 0)
        {
            game.Host.App.SetFocus(true);
        }
        else if (awayFor == 0 && random.NextDouble() < 0.002)
        {
            game.Host.App.SetFocus(false);
            awayFor = random.Next(1, 120);
            Switches++;
        }

        if (planned.TryDequeue(out var step))
        {
            step();
            return;
        }

        Deeds++;
        var roll = random.NextDouble();
        if (game.Services.Ads.IsPlaying && roll < 0.1)
        {
            var toTheEnd = random.Next(2) == 0;
            LastDeed = toTheEnd ? "a video watched to the end" : "a video closed early";
            (toTheEnd ? (Action)game.Services.Ads.WatchToTheEnd : game.Services.Ads.CloseVideo)();
            return;
        }

        if (IsPlaying && roll < 0.4)
        {
            LastDeed = "a go at an object";
            GoForAnObject();
            return;
        }

        roll = random.NextDouble();
        (string Name, Action Deed) chosen = roll switch
        {
            < 0.15 => ("a tap anywhere", () => Tap(Anywhere())),
            < 0.40 => ("a tap on something", () => Tap(Something() ?? Anywhere())),
            < 0.65 => ("a go at an object", GoForAnObject),
            < 0.77 => ("a drag", () => Drag(Anywhere(), Anywhere(), random.Next(1, 30))),
            < 0.85 => ("a pinch", Pinch),
            < 0.89 => ("a turn of the wheel", () => Input.Wheel(Anywhere(), new Vector2(0, random.Next(-5, 6)))),
            < 0.92 => ("two fingers at once", () => { Tap(Anywhere(), 1); Tap(Anywhere(), 0); }),
            < 0.965 => ("a wait", () => Rest(random.Next(10, 240))),
            < 0.995 => ("a jump of the clock", JumpTheClock),
            _ => ("a close and a new start", CloseAndStartAgain),
        };
        LastDeed = chosen.Name;
        chosen.Deed();
    }

    private static IEnumerable<SceneObject> Targets(TestGame game)
    {
        var buttons = game.All<Button>().Where(button => button is { Interactable: true, Object.IsActiveInScene: true });
        var hidden = game.IsInLobby ? [] : game.All<HiddenObjectHandler>().Where(hidden => hidden.Object.IsActiveInScene);
        return buttons.Select(button => button.Object)
            .Concat(hidden.Select(hidden => hidden.Object))
            .Concat(game.All<LocationUIItem>().Select(tile => tile.Object))
            .Concat(game.All<GamePlayTutorialOnClickHandler>().Select(pointer => pointer.Object));
    }

    private static bool IsReachable(TestGame game, SceneObject target)
    {
        List<SceneObject> hits = [];
        var place = PlaceOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(place))
        {
            return false;
        }

        game.Host.App.Input.Raycast(place, hits);
        return hits.FirstOrDefault() is { } top && IsWithin(top, target);
    }

    private static bool IsWithin(SceneObject? hit, SceneObject target) => hit is not null && (hit == target || IsWithin(hit.Parent, target));

    private static Vector2 PlaceOf(SceneObject target) =>
        target.Get<HiddenObjectHandler>() is { } hidden ? Camera.Main!.WorldToScreen(hidden.Collider.Bounds.Center) : target.WorldRect.Center;

    private bool IsPlaying => !game.IsInLobby && game.All<HiddenObjectLevel>() is [_] && game.Gameplay.AcceptsTaps;

    private Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private Vector2? Something()
    {
        var reachable = Targets(game).Where(target => IsReachable(game, target)).ToList();
        return reachable.Count == 0 ? null : PlaceOf(reachable[random.Next(reachable.Count)]);
    }

    /// <summary>Taps an object still to be found when one is in reach, and otherwise drags the picture towards one.</summary>
    private void GoForAnObject()
    {
        List<HiddenObjectHandler> remaining = !IsPlaying
            ? []
            : game.Gameplay.HiddenObjectStates.Values
                .Where(state => !state.Found)
                .Select(state => game.Hidden(state.Id))
                .Where(hidden => hidden.Object.IsActiveInScene)
                .ToList();
        if (remaining.Count == 0)
        {
            Tap(Something() ?? Anywhere());
            return;
        }

        var chosen = remaining[random.Next(remaining.Count)];
        if (IsReachable(game, chosen.Object))
        {
            Tap(PlaceOf(chosen.Object));
            return;
        }

        var way = Vector2.Clamp((Screen.Size / 2) - PlaceOf(chosen.Object), -Screen.Size * 0.3f, Screen.Size * 0.3f);
        var start = (Screen.Size / 2) - (way / 2);
        Drag(start, start + way, random.Next(4, 12));
    }

    private void Tap(Vector2? place, long finger = 0)
    {
        var at = place!.Value;
        Input.Press(finger, at);
        Rest(random.Next(0, 4));
        planned.Enqueue(() => Input.Release(finger, at));
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        Input.Press(0, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = (float)frame / frames;
            planned.Enqueue(() => Input.Move(0, Vector2.Lerp(from, to, share)));
        }

        planned.Enqueue(() => Input.Release(0, to));
    }

    private void Pinch()
    {
        var center = Anywhere();
        var (from, to) = (random.NextSingle() * 400, random.NextSingle() * 400);
        var frames = random.Next(2, 20);
        Input.Press(0, center - new Vector2(from / 2, 0));
        Input.Press(1, center + new Vector2(from / 2, 0));
        for (var frame = 1; frame <= frames; frame++)
        {
            var apart = float.Lerp(from, to, (float)frame / frames);
            planned.Enqueue(() =>
            {
                Input.Move(0, center - new Vector2(apart / 2, 0));
                Input.Move(1, center + new Vector2(apart / 2, 0));
            });
        }

        planned.Enqueue(() =>
        {
            Input.Release(0, center);
            Input.Release(1, center);
        });
    }

    /// <summary>Closes the game, or kills it, and starts it again: a close keeps exactly what the player had.</summary>
    private void CloseAndStartAgain()
    {
        planned.Clear();
        awayFor = 0;
        Restarts++;
        if (random.Next(4) == 0)
        {
            game.Kill().Boot();
            Settle(game);
            return;
        }

        // Until the first win the game keeps nothing, and a new start begins the first level again. A start also pays
        // what is due: the day's rewards and, after the end of a season, what the player left unclaimed in it.
        var keeps = game.Get<TutorialManager>().IsStepCompleted(TutorialKeys.FIRST_MISSION_TUTORIAL)
            && !game.Pass.IsEventTimeOver
            && !Enumerable.Range(0, Math.Min(game.Pass.CurrentElapsedDay + 1, game.Pass.DailyRewardsAmount))
                .Any(day => !game.Pass.GetDailyReward(day).RewardGot);
        var before = Standing.Of(game).Settled();
        game.Restart();
        Settle(game);
        var after = Standing.Of(game).Settled();
        Assert.True(!keeps || before == after, $"A close changed what the player had:\n{before}\n{after}");
    }

    private static void Settle(TestGame game)
    {
        if (!game.IsInLobby)
        {
            game.RunUntil(() => game.Gameplay.LevelPrepared).Run(0.5f);
        }
    }

    private void JumpTheClock() => game.Time.Advance(random.Next(3) switch
    {
        0 => TimeSpan.FromMinutes(random.Next(1, 60)),
        1 => TimeSpan.FromHours(random.Next(1, 48)),
        _ => TimeSpan.FromDays(random.Next(1, 40)),
    });

    private void Rest(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            planned.Enqueue(() => { });
        }
    }
}
