namespace Tuckaway.Game.Infrastructure.CommandRunning;

/// <summary>The short ways to take a command, and to show and hide UI through the commands.</summary>
public static class CommandRunnerExtensions
{
    /// <summary>A command that the caller knows to be registered.</summary>
    public static T Require<T>(this CommandRunner runner)
        where T : class, ICommand =>
        runner.GetCommand<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    public static void ShowUi<T>(this CommandRunner runner, UiShowReason reason, UiGlobalRegion region, bool disableFade = false)
        where T : IShowHideUi =>
        runner.Require<ShowUiCommand>().Execute(new ShowUiElementPayload(reason, region, typeof(T), disableFade));

    public static void ShowUi<T>(this CommandRunner runner, IUiPayload payload, UiShowReason reason, UiGlobalRegion region)
        where T : IShowHideUiWithPayload<IUiPayload> =>
        runner.Require<ShowUIWithPayloadCommand>().Execute(new ShowUiElementWithPayloadPayload(reason, region, typeof(T), payload));

    public static void HideUi<T>(this CommandRunner runner)
        where T : IShowHideUi => runner.Require<HideUiCommand>().Execute(new HandleUiElementPayload(typeof(T)));
}
