/*
 * Builds two complete UI layouts side by side, phone and tablet, and one UIFactory that reaches
 * them through a UIFactoryAdaptor. Setup runs once for each layout and makes its background,
 * canvases and three groups of factories, then gathers them in an AdaptorSetup. The layouts differ
 * in name and reference width only, so a change in Setup or its helpers reaches both. The
 * factories are given template keys, not finished screens.
 */
using Tuckaway.Art.Interface;

namespace Tuckaway.Templates.Shell;

/// <summary>The parent of all UI: the canvases and factories of the phone layout and of the tablet layout.</summary>
public static class UiRoot
{
    /// <summary>
    /// Shared by both layouts: canvases that match by height use it whatever the width is.
    /// </summary>
    public const float Height = 1920;
    public const float PhoneWidth = 1080;
    /// <summary>
    /// With the common height this makes a 3:4 screen, where the phone's 1080 by 1920 is 9:16.
    /// </summary>
    public const float TabletWidth = 1440;

    /// <summary>
    /// The order of the calls matters: both setups must exist before the adaptor takes them, and
    /// the adaptor before the factory does.
    /// </summary>
    public static SceneObject Create(out UIFactory factory) =>
        Node("UI", Setup("Phone", PhoneWidth, out var phone), Setup("Tablet", TabletWidth, out var tablet))
            .With(new UIFactoryAdaptor { MobileSetup = phone, TabletSetup = tablet }, out var adaptor)
            .With(new UIFactory { Adaptor = adaptor }, out factory);

    private static SceneObject Setup(string name, float width, out AdaptorSetup setup)
    {
        // Arguments run from left to right, so the background has to come before the lobby
        // factories, which keep a reference to it.
        var root = Node(name,
            LobbyBackground().As(out var background),
            Canvases(width, out var canvases),
            LobbyFactories(background, out var lobby),
            SharedFactories(out var shared),
            LevelFactories(out var level));

        // Each popup has its own size and its own layer, so the smaller and the larger canvas can be the same one.
        setup = new AdaptorSetup
        {
            RootObject = root,
            LobbyUIFactory = lobby,
            SharedUIFactory = shared,
            GamePlayUIFactory = level,
            SmallerCanvasController = canvases,
            LargerCanvasController = canvases,
        };
        // Both layouts start hidden. The setup holds the same root, so its owner can show the
        // layout that fits.
        return root.Hidden();
    }

    /// <summary>
    /// Hidden separately from the layout's root, so showing the layout does not bring up the lobby
    /// picture too; LobbyUIFactory gets the node as LobbyBackground.
    /// </summary>
    private static SceneObject LobbyBackground() =>
        Node("Lobby background")
            .With(new Canvas { Matches = Axis.Vertical, ReferenceLength = Height })
            .OnLayer(Layer.Backdrop)
            .With(new Image { Sprite = Sprites.Backdrop(Backdrops.DrawLobby) })
            .Hidden();

    // A window has no notch, so its safe area is all of it.
    private static SceneObject Canvases(float width, out RootCanvasController controller) =>
        Node("Canvases",
                Node("By height", Node("Safe area").Filling().As(out var safeByHeight))
                    .With(new Canvas { Matches = Axis.Vertical, ReferenceLength = Height })
                    .As(out var byHeight),
                Node("By width", Node("Safe area").Filling().As(out var safeByWidth))
                    .With(new Canvas { Matches = Axis.Horizontal, ReferenceLength = width })
                    .As(out var byWidth))
            .With(
                new RootCanvasController
                {
                    MatchWidthRoot = byWidth,
                    SafeAreaWidthRoot = safeByWidth,
                    MatchHeightRoot = byHeight,
                    SafeAreaHeightRoot = safeByHeight,
                },
                out controller);

    /// <summary>
    /// The mission factory is made first because the lobby factory holds it. Both sit on one node,
    /// and the page keys go to the mission factory alone.
    /// </summary>
    private static SceneObject LobbyFactories(SceneObject background, out LobbyUIFactory factory) =>
        Node("Lobby factories")
            .With(
                new SelectMissionUIFactory
                {
                    PageAsset = TemplateKeys.MissionPage,
                    PaginationToggleAsset = TemplateKeys.MissionPageToggle,
                },
                out var missions)
            .With(
                new LobbyUIFactory
                {
                    LobbyUIAsset = TemplateKeys.LobbyScreen,
                    BottomBarUIAsset = TemplateKeys.BottomBar,
                    SettingsPopupAsset = TemplateKeys.SettingsPopup,
                    LobbyBackground = background,
                    SelectMissionUIFactory = missions,
                },
                out factory);

    /// <summary>
    /// Screens that the lobby and the levels have in common. Each layout gets its own instance, and
    /// the reward rows have a factory of their own, which must be made before the shared factory
    /// that refers to it.
    /// </summary>
    private static SceneObject SharedFactories(out SharedUIFactory factory) =>
        Node("Shared factories")
            .With(new PlayPassUIFactory { RewardItemUIAsset = TemplateKeys.PlayPassRewardRow }, out var rows)
            .With(
                new SharedUIFactory
                {
                    LoaderUIAsset = TemplateKeys.Loader,
                    NotificationPopupAsset = TemplateKeys.NotificationPopup,
                    PuzzleUIPopupAsset = TemplateKeys.PuzzlePopup,
                    PuzzleWellDonePopupAsset = TemplateKeys.PuzzleWellDonePopup,
                    PlayPassUIAsset = TemplateKeys.PlayPass,
                    PlayPassDailyUIAsset = TemplateKeys.PlayPassDailyReward,
                    BadgeTutorPopupAsset = TemplateKeys.BadgeTutorPopup,
                    PlayPassUIFactory = rows,
                },
                out factory);

    /// <summary>
    /// The cells factory comes first, since the level factory refers to it. The classic and the
    /// coloring HUD have separate keys here, and the pause popup uses PausePopup, not the
    /// SettingsPopup key of the lobby.
    /// </summary>
    private static SceneObject LevelFactories(out GamePlayUIFactory factory) =>
        Node("Level factories")
            .With(new HiddenObjectsUIFactory { ItemUIAsset = TemplateKeys.ObjectCell }, out var cells)
            .With(
                new GamePlayUIFactory
                {
                    HiddenObjectsUIFactory = cells,
                    GameplayUIAsset = TemplateKeys.ClassicHud,
                    ColoringGameplayUIAsset = TemplateKeys.ColoringHud,
                    TutorialUIAsset = TemplateKeys.TutorialPointer,
                    WinPopupAsset = TemplateKeys.WinScreen,
                    LosePopupAsset = TemplateKeys.LosePopup,
                    SettingsPausePopupAsset = TemplateKeys.PausePopup,
                    TapToContinuePopupAsset = TemplateKeys.TapToContinuePopup,
                    ConfirmationPopupAsset = TemplateKeys.ConfirmationPopup,
                },
                out factory);
}
