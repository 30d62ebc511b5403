using Microsoft.Extensions.Time.Testing;
using Tuckaway.Templates;

namespace Tuckaway.Game.Tests.Support;

/// <summary>
/// The whole game on a headless host: real scopes, templates and files, a stepped clock and fake outside services.
/// Disposing it fails the test if an error was logged.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string MainTag = "Traveling";

    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tuckaway-game-");
    private readonly GameSetup setup;
    private HeadlessHost? host;

    /// <summary>An installed game that is not running yet, for tests that prepare its files or watch it boot.</summary>
    public TestGame(GameSetup? setup = null) => this.setup = setup ?? GameSetup.Tablet;

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The wall clock, which runs on across restarts and may be advanced while the game is closed.</summary>
    public FakeTimeProvider Time { get; } = new HeadlessOptions().Time;

    /// <summary>The stopwatch, which moves only while the game runs and never with the wall clock.</summary>
    public FakeTimeProvider Stopwatch { get; } = new HeadlessOptions().Stopwatch;

    /// <summary>The fakes of the present run.</summary>
    public FakeServices Services { get; private set; } = null!;

    public bool IsInLobby => App.Current.Stage.Scene.GetInTree<LobbyScopeContainer>() is [_];

    /// <summary>A first launch, run until the tutorial points at its object.</summary>
    public static TestGame NewPlayer(GameSetup? setup = null) => Started(setup, game => game.WriteRecords(game.setup.Records));

    /// <summary>In the lobby, past the tutorial, with the first missions of the main line won.</summary>
    public static TestGame InLobby(int won = 1, GameSetup? setup = null) => Started(setup, game => game.WriteProgress(won));

    /// <summary>At the start of a mission, past the tutorial, with every mission before it won.</summary>
    public static TestGame InMission(int index, GameSetup? setup = null, string tag = MainTag) =>
        Started(setup, game => game.WriteProgress(index, tag, inMission: true));

    /// <summary>A service of the open scene's scope, or of the global one.</summary>
    public T Get<T>()
        where T : notnull => (App.Current.Stage.Scene.GetInTree<Scope>().FirstOrDefault()?.Container ?? App.Services).Resolve<T>();

    public T Command<T>()
        where T : class, ICommand => Get<CommandRunner>().Require<T>();

    /// <summary>Every component of a type on the stage, shown or not.</summary>
    public List<T> All<T>()
        where T : class => Host.App.Stage.Root.GetInTree<T>();

    /// <summary>The one component of a type on the stage, shown or not.</summary>
    public T The<T>()
        where T : class => Assert.Single(All<T>());

    public bool IsShown<T>()
        where T : Component => All<T>().Exists(component => component.Object.IsActiveInScene);

    /// <summary>Collects the messages of one type that are sent from now on.</summary>
    public List<T> Record<T>()
    {
        List<T> messages = [];
        Get<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }

    public string PathOf(string fileName) => Path.Combine(directory.FullName, fileName);

    /// <summary>Starts the program; no frame has run yet.</summary>
    public TestGame Launch()
    {
        var catalog = TuckawayGame.CreateCatalog(ContentDirectory);
        LevelCache.Serve(catalog, ContentDirectory);
        catalog.Latency = setup.Latency;
        setup.ChangeCatalog?.Invoke(catalog);

        Services = new FakeServices(directory.FullName);
        setup.ScriptServices?.Invoke(Services);
        host = new HeadlessHost(new HeadlessOptions
        {
            ScreenSize = setup.ScreenSize,
            Seed = setup.Seed,
            Time = Time,
            Stopwatch = Stopwatch,
            Catalog = catalog,
            DataFolder = new DataFolder(directory.FullName, setup.Disk),
            RegisterServices = Services.Register,
            ReturnFreedMemory = setup.ReturnFreedMemory,
        });
        host.App.Start(TuckawayGame.FirstScene);
        return this;
    }

    /// <summary>Launches the game and runs it until the boot is over and the player can play.</summary>
    public TestGame Boot()
    {
        Launch();
        var started = false;
        using (Get<ISubscriber<TechnicalStepMessage>>().Subscribe(step => started = step.StepName == "09_gameStarted"))
        {
            RunUntil(() => started);
        }

        if (!setup.KeepsDailyReward)
        {
            Get<CommandRunner>().HideUi<PlayPassDailyRewardUI>();
        }

        return RunUntil(() => EventSystem.Current.Enabled);
    }

    /// <summary>Closes the game as a player would.</summary>
    public TestGame Quit()
    {
        Host.App.Quit();
        return Kill();
    }

    /// <summary>Ends the game without a chance to save.</summary>
    public TestGame Kill()
    {
        var ending = host;
        host = null;
        ending?.Dispose();
        return this;
    }

    public TestGame Restart(TimeSpan closedFor = default)
    {
        Quit();
        Time.Advance(closedFor);
        return Boot();
    }

    /// <summary>Sets the device's clock forward or back, as a player may; nothing waiting on a timer notices.</summary>
    public TestGame SetClock(TimeSpan by)
    {
        Time.AdjustTime(Time.GetUtcNow() + by);
        return this;
    }

    /// <summary>Leaves the game open for a while, with its clock untouched, and runs a frame to see where the time went.</summary>
    public TestGame LetTimePass(TimeSpan time)
    {
        Host.LetTimePass(time);
        Host.Step();
        return this;
    }

    public TestGame Run(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    public TestGame RunUntil(Func<bool> condition, float timeoutSeconds = 60)
    {
        Host.RunUntil(condition, timeoutSeconds);
        return this;
    }

    /// <summary>Runs frames until a task has ended, and throws what it threw.</summary>
    public TestGame Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <summary>Runs until the load under way is over and the flow has settled after it.</summary>
    public TestGame WaitForLoad() => RunUntil(() => !Get<LoadingScreen>().LoadingInProgress && EventSystem.Current.Enabled).Run(0.6f);

    public TestGame StartMission(int index, string tag = MainTag) => Await(BeginMission(index, tag));

    public Task BeginMission(int index, string tag = MainTag) => Command<StartMissionCommand>()
        .ExecuteAsync(new StartMissionPayload(index, tag, new LevelInfoPayload(LevelsAnalytics.LevelLoginActionEnum.lobby)));

    public TestGame GoToLobby() => Await(Command<LoadLobbyCommand>().ExecuteAsync());

    /// <summary>Taps the middle of a button or any other piece of UI; whatever lies on top there gets the tap.</summary>
    public TestGame Tap(Component target)
    {
        Assert.True(target.Object.IsActiveInScene, $"{target.Object} is not shown.");
        Host.Tap(target.Object);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Kill();
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    private static TestGame Started(GameSetup? setup, Action<TestGame> prepareSaves)
    {
        var game = new TestGame(setup);
        try
        {
            prepareSaves(game);
            return game.Boot();
        }
        catch
        {
            // A game left running would fail every later test too.
            game.Dispose();
            throw;
        }
    }
}
