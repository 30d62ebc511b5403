using Tuckaway.Templates.Theme;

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
    public void A_command_reaches_every_element_of_its_class_and_only_a_plain_show_sets_the_fade()
    {
        using var host = new HeadlessHost();
        var injector = new UIInjector();
        List<UiShownMessage> shown = [];
        var (first, second) = (NewElement(host, injector, shown), NewElement(host, injector, shown));
        var (show, showWithPayload, hide) = (new ShowUiCommand(), new ShowUIWithPayloadCommand(), new HideUiCommand());
        show.Construct(injector);
        showWithPayload.Construct(injector);
        hide.Construct(injector);
        var payload = new NotificationPopupPayload("Hello", "There");

        show.Execute(new ShowUiElementPayload(UiShowReason.got_reward, UiGlobalRegion.game, typeof(Element), DisableFade: true));
        showWithPayload.Execute(new ShowUiElementWithPayloadPayload(UiShowReason.got_error, UiGlobalRegion.game, typeof(Element), payload));
        Assert.All(
            [first, second],
            element => Assert.Equal((true, 0f, payload), (element.IsActiveAndEnabled, element.Fade!.Color.A, element.Payload)));
        show.Execute(new ShowUiElementPayload(UiShowReason.got_reward, UiGlobalRegion.game, typeof(Element)));
        Assert.All([first, second], element => Assert.Equal(Colors.Teal.WithAlpha(HidableUiBase.FADE_ALPHA), element.Fade!.Color));

        hide.Execute(new HandleUiElementPayload(typeof(Element)));
        Assert.All([first, second], element => Assert.False(element.IsActiveAndEnabled));
        Assert.Equal(6, shown.Count);
        Assert.Same(first, injector.GetFirstUI<Element>());

        first.Object.DestroyNow();
        second.Object.DestroyNow();
        Assert.False(injector.HasUI<Element>());
        show.Execute(new ShowUiElementPayload(UiShowReason.got_reward, UiGlobalRegion.game, typeof(Element)));
        Assert.Equal(6, shown.Count);
    }

    [Fact]
    public void A_close_reports_the_last_show_and_a_later_show_is_a_show_again()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        var element = NewElement(host, new UIInjector(), shown: [], closed => heard.Add($"{closed.Result} {closed.Reason} {closed.Region}"));

        element.CloseWith("declined");
        element.Show(UiShowReason.need_to_confirm_action, UiGlobalRegion.lobby);
        element.CloseWith("accept");

        Assert.Equal(["declined unknown unknown", "accept need_to_confirm_action lobby"], heard);
        Assert.Equal("accept", element.LastResult);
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

    private static Element NewElement(
        HeadlessHost host, UIInjector injector, List<UiShownMessage> shown, Action<UiClosedMessage>? onClosed = null)
    {
        var shownChannel = new MessageChannel<UiShownMessage>();
        var closedChannel = new MessageChannel<UiClosedMessage>();
        shownChannel.Subscribe(shown.Add);
        closedChannel.Subscribe(onClosed ?? (_ => { }));
        var element = host.Add(Elements.Node("Element", Elements.Node("Fade").With(new Image { Color = Colors.Teal }, out var fade)))
            .Add(new Element { Fade = fade });
        element.Object.Active = false;
        element.Construct(closedChannel, shownChannel);
        injector.RegisterWhileAlive(element);
        return element;
    }

    private sealed class Element : PopupBase, IShowHideUiWithPayload<IUiPayload>
    {
        public IUiPayload? Payload { get; private set; }

        public string LastResult => CloseResultDescription;

        public override string UiId => "element";

        public void SetPayload(IUiPayload payload) => Payload = payload;

        public void CloseWith(string result) => Close(result);
    }
}
