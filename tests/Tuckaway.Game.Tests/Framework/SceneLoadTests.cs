using Tuckaway.Templates;

namespace Tuckaway.Game.Tests.Framework;

/// <summary>The order of a scene load, whatever its parts take, and what becomes of a load that fails.</summary>
public sealed class SceneLoadTests
{
    private const int Coloring = 9;

    private static readonly Dictionary<string, Func<string, float>> Timings = new()
    {
        ["no time"] = _ => 0,
        ["a frame"] = _ => 2 * HeadlessHost.FrameTime,
        ["two seconds"] = _ => 2,
        ["slow scenes"] = key => key is StartMissionCommand.GAME_PLAY_SCENE or LoadLobbyCommand.LOBBY_SCENE ? 2 : 0,
        ["slow popups"] = key => key is TemplateKeys.ConfirmationPopup or TemplateKeys.SettingsPopup ? 2 : 0,
        ["slow cells"] = key => key is TemplateKeys.ObjectCell ? 2 : 0,
    };

    public static TheoryData<string> TimingNames => [.. Timings.Keys];

    // Every timing on the tablet, and the plainest ones on the phone, whose factories and canvases are their own.
    public static TheoryData<string, DeviceUIType> Runs =>
    [
        .. Timings.Keys.Select(timing => (timing, DeviceUIType.Tablet)),
        .. new[] { "no time", "a frame", "two seconds" }.Select(timing => (timing, DeviceUIType.Phone)),
    ];

    [Theory]
    [MemberData(nameof(Runs))]
    public void Every_load_keeps_its_order_and_ends_in_a_playable_scene(string timing, DeviceUIType device)
    {
        using var game = TestGame.InMission(1, GameSetup.On(device) with { Latency = Timings[timing] });
        game.Find(2);

        Assert.Equal(["UI reset", "scope ended", "UI injected", "level", "finished"], Watch(game, () => game.StartMission(2)));
        AssertPlayable(game, cellsPerPanel: 15);

        Assert.Equal(["UI reset", "UI released", "scope ended", "level", "finished"], Watch(game, () => game.StartMission(Coloring)));
        AssertPlayable(game, cellsPerPanel: 0);

        Assert.Equal(["UI reset", "UI released", "scope ended", "finished"], Watch(game, game.GoToLobby));
        Assert.True(game.IsShown<LobbyUI>());
        Assert.Empty(game.All<WinPopupUI>());

        Assert.Equal(["UI released", "scope ended", "level", "finished"], Watch(game, () => game.StartMission(1)));
        AssertPlayable(game, cellsPerPanel: 15);
        Assert.Empty(game.All<LobbyUI>());
    }

    [Fact]
    public void The_curtain_is_up_from_the_start_lifts_after_its_pause_and_covers_the_next_load_at_its_own_pace()
    {
        using var game = new TestGame();
        game.WriteProgress(won: 1).Launch();
        var curtain = game.Get<LoadingScreen>();
        var loader = game.Get<LoadingSceneManager>();
        List<float> whileBooting = [];
        game.RunUntil(() =>
        {
            whileBooting.Add(curtain.Group.Alpha);
            return loader.HasLoadedAScene;
        });

        Assert.All(whileBooting, alpha => Assert.Equal(1, alpha));
        var lifting = AlphaAt(curtain.FadeInDelay - 0.05f, 0.05f + (curtain.FadeInDuration / 2), (curtain.FadeInDuration / 2) + 0.05f);
        Assert.Equal([1, 0.5f, 0], lifting, (expected, actual) => MathF.Abs(expected - actual) < 0.07f);
        game.RunUntil(() => EventSystem.Current.Enabled);

        game.BeginMission(1).Forget();
        Assert.False(EventSystem.Current.Enabled);
        var covering = AlphaAt(curtain.FadeOutTime / 2, curtain.FadeOutTime / 2);
        Assert.Equal([0.5f, 1], covering, (expected, actual) => MathF.Abs(expected - actual) < 0.07f);

        List<float> AlphaAt(params float[] pauses) => [.. pauses.Select(pause => game.Run(pause).Get<LoadingScreen>().Group.Alpha)];
    }

    [Fact]
    public void Input_is_heard_only_while_nobody_holds_the_lock()
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject()).Add(new EventSystemController());
        object tutorial = new(), loader = new();

        EventSystemController.BlockControls(tutorial);
        EventSystemController.BlockControls(tutorial);
        EventSystemController.BlockControls(loader);
        EventSystemController.UnblockControls(loader);
        Assert.False(EventSystem.Current.Enabled);

        EventSystemController.UnblockControls(tutorial);
        Assert.True(EventSystem.Current.Enabled);
        EventSystemController.UnblockControls(tutorial);
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_start_during_a_load_changes_nothing()
    {
        using var game = TestGame.InLobby(won: 5);
        var first = game.BeginMission(2);
        game.Host.Step(3);

        Assert.True(game.BeginMission(4).IsCompleted);
        Assert.True(game.Command<LoadLobbyCommand>().ExecuteAsync().IsCompleted);
        game.Await(first);

        Assert.Equal((2, true), (game.Get<MissionSelector>().CurrentMissionIndex, game.Get<MissionSelector>().IsInMission));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.35f)]
    public void A_load_that_begins_while_the_curtain_lifts_keeps_it_up_and_the_input_locked(float secondsIntoLifting)
    {
        using var game = TestGame.InLobby(won: 5, new GameSetup { Latency = Timings["slow scenes"] });
        var loader = game.Get<LoadingSceneManager>();
        var curtain = game.Get<LoadingScreen>();
        game.BeginMission(1).Forget();
        game.RunUntil(() => !loader.LoadInProgress).Run(secondsIntoLifting);

        var second = game.BeginMission(2);
        game.Run(0.25f);
        while (loader.LoadInProgress)
        {
            Assert.Equal((1, true, false), (curtain.Group.Alpha, curtain.LoadingInProgress, EventSystem.Current.Enabled));
            game.Host.Step();
        }

        game.Await(second);
        Assert.Equal(0, curtain.Group.Alpha);
        AssertPlayable(game, cellsPerPanel: 15);
    }

    [Fact]
    public void A_level_entered_straight_after_the_boot_does_not_take_up_the_saved_one()
    {
        using var game = TestGame.InLobby().StartMission(1).Find(3).Miss();
        game.Get<MissionSelector>().FinishMission();
        game.Quit().Launch();
        game.RunUntil(() => game.Get<LoadingSceneManager>().HasLoadedAScene);

        game.StartMission(1);

        Assert.Equal((5, 0), (game.Gameplay.AvailableLives, game.Gameplay.HiddenObjectsFound));
    }

    [Fact]
    public void A_game_closed_in_any_frame_of_a_load_comes_back_to_a_whole_level()
    {
        using var game = TestGame.InMission(1);
        for (var (frames, loading) = (0, true); loading; frames++)
        {
            game.StartMission(1).Find(2).Miss().BeginMission(2).Forget();
            game.Host.Step(frames);
            loading = game.Get<LoadingSceneManager>().LoadInProgress;

            game.Restart();

            var level = game.Gameplay;
            Assert.Equal(
                (frames, 2, 15, 15, 5),
                (frames, game.Get<MissionSelector>().CurrentMissionIndex, level.TotalHiddenObjects, level.RemainingItemsIds.Count,
                    level.AvailableLives));
        }
    }

    [Fact]
    public void Freed_memory_is_handed_back_once_a_load_is_over_and_the_last_scene_gone()
    {
        var returned = new List<(bool Loading, int Lobbies)>();
        TestGame? game = null;
        using var played = game = TestGame.InLobby(won: 3, new GameSetup
        {
            ReturnFreedMemory = () => returned.Add(game is null ? default : (game.Get<LoadingScreen>().LoadingInProgress, game.All<LobbyUI>().Count)),
        });
        Assert.Single(returned);
        returned.Clear();

        game.StartMission(1).Run(1).GoToLobby().Run(1);

        Assert.Equal([(false, 0), (false, 1)], returned);
    }

    [Fact]
    public void Going_from_scene_to_scene_leaves_nothing_behind()
    {
        using var game = TestGame.InLobby(won: 12);
        var afterOneRound = PlayRound();

        Assert.Equal(afterOneRound, PlayRound());

        (int Components, int Tasks) PlayRound()
        {
            game.StartMission(1).Find(3).StartMission(2).Find(1).StartMission(Coloring).Find(1).GoToLobby().Run(5);
            return (game.All<Component>().Count, game.Host.App.WaitingTasks);
        }
    }

    [Theory]
    [InlineData("the level")]
    [InlineData(TemplateKeys.ClassicHud)]
    [InlineData(TemplateKeys.LosePopup)]
    [InlineData(TemplateKeys.ObjectCell)]
    public void A_level_that_cannot_be_built_leads_to_the_lobby(string broken)
    {
        var key = broken == "the level" ? TestGame.Missions()[0].LocationAsset : broken;
        using var game = TestGame.NewPlayer(new GameSetup { ChangeCatalog = catalog => catalog.AddTemplate(key, Break) });

        Assert.Contains(
            game.Host.TakeErrors(),
            line => line.StartsWith("Could not load") && line.Contains(key) && line.Contains("torn"));
        Assert.True(game.IsShown<LobbyUI>());
        Assert.False(game.Get<LoadingScreen>().LoadingInProgress);
        Assert.False(game.Get<MissionSelector>().IsInMission);
        Assert.Null(game.Host.App.FatalError);
    }

    [Fact]
    public void When_the_lobby_cannot_load_either_the_game_gives_up_and_leaves_the_saves_alone()
    {
        using var game = TestGame.InMission(2);
        game.Find(1).Host.App.SetFocus(false);
        var saved = File.ReadAllBytes(game.PathOf(SaveFileNames.SAVE_LOAD_COMMON_KEY));
        App.Catalog.AddScene(StartMissionCommand.GAME_PLAY_SCENE, Break);
        App.Catalog.AddTemplate(TemplateKeys.BottomBar, Break);

        game.BeginMission(3).Forget();
        game.RunUntil(() => game.Host.App.FatalError is not null);

        Assert.Equal("Could not load the scene \"Lobby\": Could not instantiate \"UI/BottomBar\": torn", game.Host.App.FatalError);
        Assert.NotEmpty(game.Host.TakeErrors());
        game.Quit();
        Assert.Equal(saved, File.ReadAllBytes(game.PathOf(SaveFileNames.SAVE_LOAD_COMMON_KEY)));
    }

    private static SceneObject Break() => throw new InvalidDataException("torn");

    private static void AssertPlayable(TestGame game, int cellsPerPanel)
    {
        Assert.Equal(2 * cellsPerPanel, Cells(game).Count);
        Assert.DoesNotContain(game.All<HidableUiBase>(), ui => ui.IsActiveAndEnabled);

        var id = game.Gameplay.RemainingItemsIds[0];
        game.Find(id);

        Assert.All(Cells(game), cell => Assert.Equal(cell.ID == id, cell.Found));
        Assert.Contains(game.All<Label>(), label => label.Text == $"1/{game.Gameplay.TotalHiddenObjects}");
    }

    private static List<HiddenObjectItemUI> Cells(TestGame game) =>
        game.All<HiddenObjectItemUI>().FindAll(cell => cell.Object.Name == TemplateKeys.ObjectCell);

    /// <summary>Runs a load and lists what happened, each time checking what must be so by then.</summary>
    private static List<string> Watch(TestGame game, Func<TestGame> load)
    {
        List<string> happened = [];
        var oldScope = App.Current.Stage.Scene.GetInTree<Scope>()[0];
        var oldCommand = game.Get<CommandRunner>().GetCommand<UseHintCommand>();
        var oldUi = game.IsInLobby ? game.The<LobbyUI>().Object : game.The<WinPopupUI>().Object;
        var spy = oldUi.Add(new Spy(Note, gameplay => gameplay == game.Gameplay && game.Command<UseHintCommand>() != oldCommand));
        oldScope.Lifetime.Register(() => Note("scope ended"));
        using var prepared = game.Get<ISubscriber<LevelPreparedMessage>>().Subscribe(_ =>
            Note(game.Get<UIInjector>().GetUIs<ConfirmationPopup>() is [_] ? "level" : "level without its UI"));
        game.Get<LoadingSceneManager>().OnLoadFinished += Finished;

        load();

        game.Get<LoadingSceneManager>().OnLoadFinished -= Finished;
        List<string> duringLoad = [.. happened];
        spy.DestroyNow();
        return duringLoad;

        void Note(string what) => happened.Add(game.Get<LoadingScreen>().Group.Alpha == 1 ? what : $"{what} in plain sight");

        void Finished() => Note(IsComplete(game) ? "finished" : "finished too early");
    }

    private static bool IsComplete(TestGame game) => game.IsInLobby
        ? game.Get<UIInjector>().HasUI<SettingsPopup>()
        : game.Gameplay.RemainingItemsIds.Count == game.Gameplay.TotalHiddenObjects
            && (game.Gameplay.CurrentGameplayType == GameplayType.coloring || Cells(game).Count == 2 * game.Gameplay.TotalHiddenObjects);

    private sealed class Spy(Action<string> note, Func<HiddenObjectGameplay, bool> isOfNewLevel) : Component, IResettableUi, IInjectable
    {
        public void Construct(HiddenObjectGameplay gameplay) => note(isOfNewLevel(gameplay) ? "UI injected" : "UI injected too early");

        public void ResetUI() => note("UI reset");

        protected override void OnDestroyed() => note("UI released");
    }
}
