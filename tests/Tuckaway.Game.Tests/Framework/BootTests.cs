/*
 * Boots, ends and restarts the whole game headlessly and checks which steps a boot reports, which
 * scene it opens and what it leaves on disk. One TestGame carries the files from run to run, so
 * the order of Quit, Kill and Restart within a test is what is being tested. Results are read from
 * recorded analytics events, the save folder and the services of the running game. The helpers at
 * the end turn the events and the command runner into plain values to compare.
 */
namespace Tuckaway.Game.Tests.Framework;

/// <summary>The steps of the boot, and the scene that each kind of player arrives in.</summary>
public sealed class BootTests
{
    /// <summary>
    /// Compared as a sequence, so a step that is missing, repeated or out of order fails the test.
    /// </summary>
    private static readonly string[] Steps =
    [
        "01_commandRunnerStarted",
        "02_servicesInitialized",
        "03_globalDataInitialized",
        "04_saveLoadSystemPrepared",
        "05_playerProgressionLoaded",
        "06_playerProgressionMigrated",
        "07_gameStateMachinePrepared",
        "08_initialSceneLoaded",
        "09_gameStarted",
    ];

    [Fact]
    public void Only_a_run_that_boots_to_the_end_is_the_last_first_launch()
    {
        using var game = new TestGame();
        // Three steps of the host are too few to finish the boot, so the run that follows must
        // still count as the first launch.
        game.Launch().Host.Step(3);
        game.Quit();

        game.Boot();
        Assert.Equal(Steps.Select(step => (step, true)), ReportedSteps(game));

        game.Restart();
        // Exactly nine entries are expected again, so the events must be those of the latest run
        // and not a running total.
        Assert.Equal(Steps.Select(step => (step, false)), ReportedSteps(game));
    }

    [Fact]
    public void A_new_player_starts_in_the_first_mission_until_it_is_won()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial().Find(2);
        game.Host.App.SetFocus(false);

        game.Restart().Run(1);

        // Two finds and a loss of focus must leave no common save file: before the first mission
        // is won, a restart begins from nothing and still logs in as a first start.
        Assert.False(File.Exists(game.PathOf(SaveFileNames.SAVE_LOAD_COMMON_KEY)));
        Assert.Equal(TestGame.Missions()[0].LocationName, game.Get<MissionSelector>().CurrentMissionId);
        Assert.Equal(0, game.Gameplay.HiddenObjectsFound);
        Assert.Equal("first_start", LoginAction(game));

        game.FollowTutorial().Win().Restart();

        Assert.True(game.IsInLobby);
    }

    [Fact]
    public void A_player_who_closed_the_game_inside_a_level_returns_to_it()
    {
        using var game = TestGame.InLobby(won: 4);
        game.StartMission(3).Find(4).Miss(2);

        game.Restart().Run(1);

        Assert.Equal(3, game.Get<MissionSelector>().CurrentMissionIndex);
        // Two misses out of five lives leave three, and both counts must survive the restart.
        Assert.Equal((4, 3), (game.Gameplay.HiddenObjectsFound, game.Gameplay.AvailableLives));
        Assert.Equal("restart_application", LoginAction(game));
    }

    [Fact]
    public void Each_level_brings_its_own_commands_and_the_global_ones_stay_for_the_run()
    {
        using var game = TestGame.InLobby(won: 3);
        var runner = game.Get<CommandRunner>();
        var global = runner.GetCommand<StartMissionCommand>();
        Assert.Null(runner.GetCommand<ZoomUsedCommand>());

        var first = LevelCommands(game.StartMission(1));
        var second = LevelCommands(game.StartMission(2));

        // Pairs the commands by position. A null in the first level fails too, since two nulls
        // would otherwise say nothing about new instances.
        Assert.All(first.Zip(second), pair => Assert.False(pair.First is null || pair.First == pair.Second));
        Assert.Same(global, runner.GetCommand<StartMissionCommand>());
        // Going to the lobby does not take the last level's commands away; only the next level
        // replaces them.
        Assert.Same(second[0], LevelCommands(game.GoToLobby())[0]);
    }

    /// <summary>
    /// The ratio of width to height decides: 540/960 is 0.5625 and 589/1000 is 0.589, both phones,
    /// while 590/1000 is exactly 0.59 and already a tablet.
    /// </summary>
    [Theory]
    [InlineData(540, 960, DeviceUIType.Phone)]
    [InlineData(589, 1000, DeviceUIType.Phone)]
    [InlineData(590, 1000, DeviceUIType.Tablet)]
    public void The_shape_of_the_screen_chooses_the_layout(int width, int height, DeviceUIType expected)
    {
        using var game = TestGame.InLobby(setup: new GameSetup { ScreenSize = new Vector2(width, height) });

        Assert.Equal(expected, UIFactoryAdaptor.CurrentUIType);
        Assert.Contains($"/{expected}/", game.The<LobbyUI>().Object.ToString());
        Assert.True(game.IsShown<LobbyUI>());
    }

    [Fact]
    public void The_first_launch_is_remembered_even_if_the_game_is_killed()
    {
        // Kill takes the place of Quit, so the flag must have reached the file during the first
        // tenth of a second.
        using var game = TestGame.InLobby().Run(0.1f).Kill();

        Assert.Contains("\"FirstLaunchComplete\": 1", File.ReadAllText(game.PathOf(Preferences.FileName)));
    }

    /// <summary>
    /// The order is fixed because callers compare two results index by index; a command that is not
    /// registered gives null.
    /// </summary>
    private static ICommand?[] LevelCommands(TestGame game)
    {
        var runner = game.Get<CommandRunner>();
        return
        [
            runner.GetCommand<ContinueMissionCommand>(),
            runner.GetCommand<SetupHiddenObjectCommand>(),
            runner.GetCommand<UseHintCommand>(),
            runner.GetCommand<CompleteLocationCommand>(),
            runner.GetCommand<StartGameplayTutorialCommand>(),
            runner.GetCommand<ZoomUsedCommand>(),
            runner.GetCommand<SetupColoredLevel>(),
        ];
    }

    /// <summary>
    /// Events without a first_start parameter are not boot steps and are skipped.
    /// </summary>
    private static IEnumerable<(string, bool)> ReportedSteps(TestGame game) => game.Services.Analytics.Events
        .Select(sent => sent.Parameters)
        .Where(parameters => parameters.ContainsKey("first_start"))
        .Select(parameters => ((string)parameters["step_name"]!, (bool)parameters["first_start"]!));

    /// <summary>
    /// Takes the latest level_start and throws if none was sent.
    /// </summary>
    private static string? LoginAction(TestGame game) => (string?)game.Services.Analytics.Named("level_start")[^1]["login_action"];
}
