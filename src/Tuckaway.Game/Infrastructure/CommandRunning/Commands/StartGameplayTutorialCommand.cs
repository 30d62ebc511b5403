/*
 * Runs the opening tutorial once its camera exists, with the controls blocked from the first wait
 * until the pointer is shown or the run is cut short. ExecuteAsync guards the block and the
 * cancellation, while PointAtFirstObject does the camera work. Both depend on other code to
 * register the camera, the panels and the pointer, and wait for what may come late.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Opens a new player's level: sweeps the camera across the picture to the first listed object and points at it.</summary>
public sealed class StartGameplayTutorialCommand : ISimpleCommandAsync, IDisposable
{
    private const float MOVING_TO_OBJECT_TIME = 2;

    // Far beyond any picture: the confined camera stops at its left edge.
    private static readonly Vector2 LeftLocationSidePosition = new(-5000, 0);

    private readonly CancellationTokenSource destroyCancellation = new();
    private TutorialManager tutorialManager = null!;
    private UIInjector uiInjector = null!;
    private LoadingScreen loadingScreen = null!;

    public CommandType Type => CommandType.StartGamePlayTutorial;

    public void Construct(TutorialManager tutorialManager, UIInjector uiInjector, LoadingScreen loadingScreen)
    {
        this.tutorialManager = tutorialManager;
        this.uiInjector = uiInjector;
        this.loadingScreen = loadingScreen;
    }

    public async Task ExecuteAsync()
    {
        if (tutorialManager.IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
        {
            return;
        }

        // The command itself is the key of the block, so the release in the finally must pass the
        // same object.
        EventSystemController.BlockControls(this);
        try
        {
            // The camera's own lifetime is not known yet, so only Dispose can cancel this wait.
            await Wait.Until(() => tutorialManager.CameraBoundry is not null, destroyCancellation.Token);
            var camera = tutorialManager.CameraBoundry!;
            // From here either the disposal of the command or the end of the camera stops the run.
            using var untilLevelEnds = CancellationTokenSource.CreateLinkedTokenSource(destroyCancellation.Token, camera.Lifetime);
            await PointAtFirstObject(camera, untilLevelEnds.Token);
        }
        finally
        {
            EventSystemController.UnblockControls(this);
        }
    }

    /// <summary>
    /// A pending wait then throws, and the finally in ExecuteAsync gives the controls back.
    /// </summary>
    public void Dispose() => destroyCancellation.Cancel();

    private async Task PointAtFirstObject(CameraBoundry camera, CancellationToken token)
    {
        // Placed while the loading screen may still be up, so that the sweep starts from the left
        // edge.
        camera.SetPositionImmediate(LeftLocationSidePosition);
        await Wait.Until(() => !loadingScreen.LoadingInProgress, token);

        // A coloring level has no cells, and so nothing to point at.
        if (uiInjector.GetFirstUI<HiddenObjectsPanelUI>()?.GetFirstItem() is not { ID: var id })
        {
            return;
        }

        // The panel's first item can exist before the pointer does, as SetupHiddenObjectCommand
        // fills the panels first.
        await Wait.Until(uiInjector.HasUI<GamePlayTutorialUI>, token);
        var pointer = uiInjector.GetFirstUI<GamePlayTutorialUI>()!;
        await camera.MoveToPosition(pointer.GetTargetTransform(id), MOVING_TO_OBJECT_TIME, lerpEnabled: false, Curve.EaseInOut);
        // MoveToPosition takes no token, so a level that ended during the two-second sweep is
        // noticed only here, before the pointer is touched.
        token.ThrowIfCancellationRequested();
        pointer.SetTargetPosition(id);
        pointer.Show();
    }
}
