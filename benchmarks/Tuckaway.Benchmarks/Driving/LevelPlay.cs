namespace Tuckaway.Benchmarks.Driving;

/// <summary>Plays the open level with real taps and drags.</summary>
internal sealed class LevelPlay(BenchGame game)
{
    public HiddenObjectGameplay Gameplay => game.Get<HiddenObjectGameplay>();

    /// <summary>A place on the picture where a finger grips nothing but the picture.</summary>
    public Vector2 BarePicture
    {
        get
        {
            List<SceneObject> hits = [];
            for (var step = 0; step < 40; step++)
            {
                var position = Screen.Size * new Vector2(0.2f + (0.015f * step), 0.45f);
                hits.Clear();
                EventSystem.Current.Raycast(position, hits);
                if (hits.Exists(hit => hit.Get<HiddenMissedControl>() is not null)
                    && hits.TrueForAll(hit => hit.GetInParents<HiddenObjectHandler>() is null && hit.GetInParents<Button>() is null))
                {
                    return position;
                }
            }

            throw new InvalidOperationException("The picture is covered everywhere along the middle of the screen.");
        }
    }

    /// <summary>Puts the middle of the picture in the middle of the screen, and lets it settle.</summary>
    public void Centre()
    {
        var bounds = game.All<CameraBoundry>().Single();
        bounds.SetPositionImmediate(bounds.BoundsCollider.Bounds.Center);
        game.Run(1);
    }

    /// <summary>Brings an object into view and taps it.</summary>
    public void Find(string id)
    {
        var hidden = game.All<HiddenObjectHandler>().Single(hidden => hidden.Id == id);
        game.All<CameraBoundry>().Single().SetPositionImmediate(hidden.Collider.Bounds.Center);
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
        }

        game.Tap(Camera.Main!.WorldToScreen(hidden.Collider.Bounds.Center));
        if (!Gameplay.HiddenObjectStates[id].Found)
        {
            throw new InvalidOperationException($"A tap on '{id}' did not find it.");
        }
    }

    /// <summary>Holds a finger on the picture and circles with it, so that the picture moves in every frame.</summary>
    /// <param name="grip">Where the finger goes down.</param>
    /// <param name="frames">How many frames it moves for.</param>
    /// <param name="step">Runs each of those frames.</param>
    public void Pan(Vector2 grip, int frames, Action step)
    {
        game.App.Input.Press(0, grip);
        game.Step();
        for (var frame = 0; frame < frames; frame++)
        {
            var angle = frame * MathF.Tau / 90;
            game.App.Input.Move(0, grip + (new Vector2(MathF.Cos(angle) - 1, MathF.Sin(angle)) * 140));
            step();
        }

        game.App.Input.Release(0, grip);
        game.Run(1);
    }
}
