namespace Tuckaway.Game.Tests.Framework;

/// <summary>What showing, hiding and closing an element do and announce.</summary>
public sealed class UiProtocolTests
{
    [Fact]
    public void Showing_and_closing_are_announced_while_the_popup_is_visible_and_hiding_is_not_announced()
    {
        using var game = TestGame.InLobby();
        var runner = game.Get<CommandRunner>();
        List<string> heard = [];
        using var shown = game.Get<ISubscriber<UiShownMessage>>().Subscribe(message => Note(message.Result, message.Reason));
        using var closed = game.Get<ISubscriber<UiClosedMessage>>().Subscribe(message => Note(message.Result, message.Reason));

        runner.ShowUi<SettingsPopup>(UiShowReason.got_error, UiGlobalRegion.lobby);
        runner.HideUi<SettingsPopup>();
        runner.ShowUi<SettingsPopup>(UiShowReason.got_reward, UiGlobalRegion.lobby);
        game.Run(0.5f).Tap(game.The<SettingsPopup>().CloseButtons[0]);

        Assert.Equal(["show got_error True", "show got_reward True", "close got_reward True"], heard);
        Assert.False(game.IsShown<SettingsPopup>());

        void Note(string result, UiShowReason reason) => heard.Add($"{result} {reason} {game.IsShown<SettingsPopup>()}");
    }

    [Fact]
    public void A_scene_load_hides_the_shared_screens_and_takes_the_lobbys_out_of_reach()
    {
        using var game = TestGame.InLobby();
        var runner = game.Get<CommandRunner>();
        var loader = game.The<LoaderUI>();
        runner.ShowUi<LoaderUI>(UiShowReason.unknown, UiGlobalRegion.lobby, disableFade: true);
        Assert.Equal((true, 0), (loader.IsActiveAndEnabled, loader.Fade!.Color.A));

        game.StartMission(1);
        runner.ShowUi<SettingsPopup>(UiShowReason.unknown, UiGlobalRegion.game);

        Assert.Same(loader, game.The<LoaderUI>());
        Assert.DoesNotContain(game.All<HidableUiBase>(), ui => ui.IsActiveAndEnabled);
        Assert.False(game.Get<UIInjector>().HasUI<SettingsPopup>());
    }
}
