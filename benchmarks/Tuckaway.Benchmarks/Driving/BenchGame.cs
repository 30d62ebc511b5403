using SkiaSharp;
using Tuckaway.Desktop.Launching;
using Tuckaway.Desktop.Services;
using Tuckaway.Templates;

namespace Tuckaway.Benchmarks.Driving;

/// <summary>
/// The whole game on the headless host, as the program runs it: the real catalog, which draws levels on a worker thread, the
/// desktop's own local services, and frames drawn on the CPU into pixels like the window's.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    public const string MainTag = "Traveling";

    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tuckaway-bench-");
    private readonly SKSurface surface;

    private BenchGame(Saves saves)
    {
        saves.WriteTo(new DataFolder(directory.FullName));
        var catalog = TuckawayGame.CreateCatalog(ContentDirectory);
        var folder = new DataFolder(directory.FullName);
        Host = new HeadlessHost(new HeadlessOptions
        {
            Catalog = catalog,
            DataFolder = folder,
            RegisterServices = builder => LocalServices.Register(builder, folder, new BenchDevice()),
            ReturnFreedMemory = NativeHeap.Trim,
        });

        // Frames go on while a worker draws the level, as in the window; those that are not measured are drawn by the host.
        catalog.WaitsForWorkers = false;
        Host.DrawsFrames = true;
        surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Host.App.Start(TuckawayGame.FirstScene);
        Boot();
    }

    public static GlobalDataContainer Content => field ??= TuckawayGame.ReadContent(ContentDirectory);

    public HeadlessHost Host { get; }

    public App App => Host.App;

    public static List<LocationData> Missions(string tag = MainTag) =>
        Content.Locations.GetLocationGroup(Content.Locations.GetTagData(tag)).Locations;

    /// <summary>In the lobby, past the tutorial, with the first missions won.</summary>
    public static BenchGame InLobby(int won) => new(Saves.Progress(won, inMission: false));

    /// <summary>At the start of a mission, with every mission before it won.</summary>
    public static BenchGame InMission(int index) => new(Saves.Progress(index, inMission: true));

    /// <summary>A service of the open scene's scope, or of the global one.</summary>
    public T Get<T>()
        where T : notnull => (App.Stage.Scene.GetInTree<Scope>().FirstOrDefault()?.Container ?? App.Services).Resolve<T>();

    public List<T> All<T>()
        where T : class => App.Stage.Root.GetInTree<T>();

    /// <summary>One frame as the window runs it, drawn only when something changed, into pixels like the window's.</summary>
    public void Step(float delta = HeadlessHost.FrameTime)
    {
        Host.LetTimePass(TimeSpan.FromSeconds(delta));
        App.Update(delta);
        if (App.NeedsDrawing)
        {
            App.Draw(surface.Canvas);
        }

        App.EndFrame();
    }

    /// <summary>Milliseconds of one frame's drawing alone, which happens whether anything changed or not.</summary>
    public double TimedDrawingStep()
    {
        Host.LetTimePass(TimeSpan.FromSeconds(HeadlessHost.FrameTime));
        App.Update(HeadlessHost.FrameTime);
        var start = Stopwatch.GetTimestamp();
        App.Draw(surface.Canvas);
        var drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        App.EndFrame();
        return drawing;
    }

    public void Tap(Vector2 position) => Host.Tap(position);

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 60) => Host.RunUntil(condition, timeoutSeconds);

    /// <summary>Runs frames until a task has ended, and throws what it threw.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Runs until the load under way is over and the flow has settled after it.</summary>
    public void WaitForLoad() => RunUntil(() => !Get<LoadingScreen>().LoadingInProgress && EventSystem.Current.Enabled);

    public Task BeginMission(int index) => Get<CommandRunner>().Require<StartMissionCommand>()
        .ExecuteAsync(new StartMissionPayload(index, MainTag, new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.lobby)));

    public Task BeginLobby() => Get<CommandRunner>().Require<LoadLobbyCommand>().ExecuteAsync();

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            surface.Dispose();
            directory.Delete(recursive: true);
        }
    }

    private void Boot()
    {
        var started = false;
        using (Get<ISubscriber<TechnicalStepMessage>>().Subscribe(step => started = step.StepName == "09_gameStarted"))
        {
            RunUntil(() => started);
        }

        Get<CommandRunner>().HideUi<PlayPassDailyRewardUI>();
        WaitForLoad();
        Run(1);
    }
}
