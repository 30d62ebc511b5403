using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>The running game: owns the stage and turns the frame loop. A process has one at a time.</summary>
public sealed class App : IDisposable
{
    private const float LongestDelta = 0.1f;

    private static App? current;

    private readonly Painter painter = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private Painter? exactPainter;
    private Painter? choosingPainter;
    private bool layoutStale;
    private bool focused = true;
    private bool quitting;

    public App(AppHost host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Another game is running in this process.");
        }

        Preferences = new Preferences(host.DataFolder);
        current = this;
        Games++;
        Host = host;
        ScreenSize = host.ScreenSize;
        Stage = new Stage();
        Input = new EventSystem(Display);
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running.");

    public static Random Random => Current.Host.Random;

    public static string Version => Current.Host.Version;

    public static AssetCatalog Catalog => Current.Host.Catalog;

    /// <summary>The outermost scope, for the few static facilities that nothing can inject.</summary>
    public static Resolver Services =>
        Current.Stage.OutermostScope?.Container ?? throw new InvalidOperationException("No scope has been built yet.");

    /// <summary>The games started in this process so far, which tells the running one from those before it.</summary>
    internal static long Games { get; private set; }

    public AppHost Host { get; }

    public Stage Stage { get; }

    public EventSystem Input { get; }

    public AudioOutput Audio { get; } = new();

    public Preferences Preferences { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>False while the screen still shows what the stage looks like.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>Why the game cannot go on; the host ends the program with this line.</summary>
    public string? FatalError { get; private set; }

    public int WaitingTasks => Scheduler.WaitingCount;

    internal FrameScheduler Scheduler { get; } = new();

    internal DisplayList Display { get; } = new();

    internal Vector2 ScreenSize { get; private set; }

    internal float Delta { get; private set; }

    internal double GameTime { get; private set; }

    internal long Frame { get; private set; }

    internal long Paints => painter.Paints;

    public void Start(string firstScene) => Stage.Open(Host.Catalog.BuildScene(firstScene));

    /// <summary>Runs a frame up to the point where it can be drawn.</summary>
    public void Update(float delta)
    {
        Frame++;
        Delta = Math.Clamp(delta, 0, LongestDelta);
        GameTime += Delta;

        Audio.Advance(Delta);
        Input.Dispatch();
        Stage.RunFirstFrames();
        Stage.RunFrame();
        Host.Catalog.Deliver();
        Scheduler.ResumeFrameWaits();
        Stage.RunLateFrame();
        Stage.Camera?.Follow(Stage.VirtualCamera);
        SettleLayout();
        Stage.DestroyPending();
    }

    public void Draw(SKCanvas canvas)
    {
        NeedsDrawing = false;
        painter.Paint(canvas, Display.Items);

        // What was drawn from a stand-in while it changed size is drawn sharp once it rests.
        NeedsDrawing |= painter.UsedStandIn;
    }

    /// <summary>
    /// Draws the frame as it stands, without anything kept from earlier frames: what a frame drawn by <see cref="Draw"/> must
    /// agree with. Each sprite is drawn from a copy at its exact size with <paramref name="exactSizes"/>, else from the copy
    /// that <see cref="Draw"/> chooses, which must come after it in the frame.
    /// </summary>
    public void DrawAfresh(SKCanvas canvas, bool exactSizes = true)
    {
        ref var afresh = ref exactSizes ? ref exactPainter : ref choosingPainter;
        afresh ??= new Painter { KeepsCopies = false, ExactSizes = exactSizes };
        afresh.Paint(canvas, Display.Items);
    }

    /// <summary>Whether the last frame drawn showed a picture from a copy of another size, as things do while they grow.</summary>
    public bool DrewStandIn => painter.UsedStandIn;

    public void EndFrame()
    {
        Scheduler.ResumeEndOfFrameWaits();
        Preferences.SaveChanges();
    }

    public void Resize(int width, int height)
    {
        ScreenSize = new Vector2(width, height);
        Invalidate();
    }

    public void SetFocus(bool hasFocus)
    {
        if (focused == hasFocus || quitting)
        {
            return;
        }

        focused = hasFocus;
        if (!hasFocus)
        {
            Input.LiftAllFingers();
        }

        Stage.Notify(component => component.FocusChanged(hasFocus));
        if (!hasFocus)
        {
            // A game in the background may be closed without a quit, so a write that a full disk refused is tried again.
            Preferences.Save();
        }
    }

    /// <summary>Tells every component that the game is closing, once, while everything is still alive.</summary>
    public void Quit()
    {
        if (quitting)
        {
            return;
        }

        quitting = true;
        Stage.Notify(component => component.Quit());
        Preferences.Save();
    }

    public void Fail(string reason) => FatalError ??= reason;

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Stage.Clear();
        Host.Catalog.Dispose();
        painter.Dispose();
        exactPainter?.Dispose();
        choosingPainter?.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal void Invalidate()
    {
        NeedsDrawing = true;
        layoutStale = true;
        Display.Invalidate();
    }

    private void SettleLayout()
    {
        if (layoutStale)
        {
            // A layout that reacts to a size settled in this very pass is settled again in the next frame.
            layoutStale = false;
            Layout.Settle(Stage.Root);
        }
    }
}
