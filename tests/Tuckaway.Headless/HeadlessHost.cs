using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Tuckaway.Headless;

/// <summary>Runs the real engine without a window: a stepped clock, scripted fingers and screenshots on request.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<(LogLevel Level, string Line)> log = [];
    private readonly DirectoryInfo? ownFolder;
    private SKSurface? surface;
    private readonly SKSurface?[] afresh = new SKSurface?[2];

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        options.Catalog.WaitsForWorkers = true;
        Time = options.Time;
        Stopwatch = options.Stopwatch;
        ownFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("tuckaway-") : null;
        Log.Sink = (level, line) => log.Add((level, line));
        App = new App(new AppHost
        {
            Time = Time,
            Stopwatch = Stopwatch,
            Random = new Random(options.Seed),
            Version = "1.1.0",
            ScreenSize = options.ScreenSize,
            Catalog = options.Catalog,
            DataFolder = options.DataFolder ?? new DataFolder(ownFolder!.FullName),
            RegisterServices = options.RegisterServices,
            ReturnFreedMemory = options.ReturnFreedMemory,
        });
    }

    public App App { get; }

    public FakeTimeProvider Time { get; }

    public FakeTimeProvider Stopwatch { get; }

    /// <summary>Draws every frame that needs it, as a window would. Otherwise only screenshots draw.</summary>
    public bool DrawsFrames { get; set; }

    /// <summary>
    /// Handed, after every frame, the screen as the window would show it and the same frame drawn afresh, without the caches:
    /// once from the copies that the window's painter chose, and once from copies at the exact sizes. Setting it draws every
    /// frame that needs it.
    /// </summary>
    public Action<SKPixmap, SKPixmap, SKPixmap>? ComparesAfresh { get; set; }

    public IEnumerable<string> LogLines => log.Select(entry => entry.Line);

    /// <summary>The frames run so far.</summary>
    public int Frame { get; private set; }

    /// <summary>Once this many frames have run, the next step throws <see cref="LastFrameReached"/>, wherever it is asked for.</summary>
    public int? LastFrame { get; set; }

    /// <summary>Removes the logged errors and returns them; any left at the end fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line)];
        log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>Puts a tree into the open scene.</summary>
    public SceneObject Add(SceneObject tree)
    {
        tree.SetParent(App.Stage.Scene);
        return tree;
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Frame == LastFrame)
            {
                throw new LastFrameReached();
            }

            Frame++;
            LetTimePass(TimeSpan.FromSeconds(frameTime));
            App.Update(frameTime);
            if (ComparesAfresh is not null)
            {
                DrawAfresh();
            }

            // Compared from the first frame, the screen is drawn in it whatever it needs.
            if (((DrawsFrames || ComparesAfresh is not null) && App.NeedsDrawing) || (ComparesAfresh is not null && surface is null))
            {
                Draw();
            }

            if (ComparesAfresh is { } compare)
            {
                using var shown = surface!.PeekPixels();
                using var chosen = afresh[0]!.PeekPixels();
                using var exact = afresh[1]!.PeekPixels();
                compare(shown, chosen, exact);
            }

            App.EndFrame();
        }
    }

    /// <summary>Moves the wall clock and the stopwatch on together, as time passes on a device whose clock nobody touches.</summary>
    public void LetTimePass(TimeSpan time)
    {
        Time.Advance(time);
        Stopwatch.Advance(time);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameTime > timeoutSeconds)
            {
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s. The log ends:\n{string.Join('\n', LogLines.TakeLast(12))}");
            }

            Step();
        }
    }

    public void Tap(Vector2 position)
    {
        App.Input.Press(0, position);
        Step();
        App.Input.Release(0, position);
        Step();
    }

    /// <summary>Taps the middle of a UI object; whatever lies on top there gets the tap.</summary>
    public void Tap(SceneObject target) => Tap(target.WorldRect.Center);

    /// <summary>Drags at an even pace, rests for <paramref name="restFrames"/> so that nothing glides, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, int restFrames = 0)
    {
        App.Input.Press(0, from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.Move(0, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Step(restFrames);
        App.Input.Release(0, to);
        Step(3);
    }

    /// <summary>Moves two fingers, level with each other, from one distance apart to another.</summary>
    public void Pinch(Vector2 center, float fromDistance, float toDistance, int frames = 12)
    {
        Both(App.Input.Press, fromDistance);
        for (var frame = 1; frame <= frames; frame++)
        {
            Both(App.Input.Move, float.Lerp(fromDistance, toDistance, (float)frame / frames));
        }

        Both(App.Input.Release, toDistance);
        Step(2);

        void Both(Action<long, Vector2> act, float distance)
        {
            act(0, center - new Vector2(distance / 2, 0));
            act(1, center + new Vector2(distance / 2, 0));
            Step();
        }
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(Vector2 position, float notches)
    {
        App.Input.Wheel(position, new Vector2(0, notches));
        Step();
    }

    /// <summary>The screen as it is now, at rest. Its rows count from the top.</summary>
    public SKBitmap Screenshot()
    {
        Draw();
        Draw();
        using var image = surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Screenshot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, Path.GetExtension(path) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 88);
    }

    /// <summary>Ends the game without a quit notification, as a kill would, and throws if an error was logged.</summary>
    public void Dispose()
    {
        App.Dispose();
        surface?.Dispose();
        Array.ForEach(afresh, fresh => fresh?.Dispose());
        ownFolder?.Delete(recursive: true);
        Log.Sink = null;
        if (TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The log has errors:\n{string.Join('\n', errors)}");
        }
    }

    private void Draw()
    {
        var size = new SKSizeI((int)Screen.Width, (int)Screen.Height);
        if (surface?.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        App.Draw(surface!.Canvas);
    }

    private void DrawAfresh()
    {
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height);
        for (var i = 0; i < afresh.Length; i++)
        {
            if (afresh[i]?.Canvas.DeviceClipBounds.Size != info.Size)
            {
                afresh[i]?.Dispose();
                afresh[i] = SKSurface.Create(info);
            }

            App.DrawAfresh(afresh[i]!.Canvas, exactSizes: i == 1);
        }
    }
}
