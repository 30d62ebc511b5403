/*
 * Registers one object to find, in up to three steps: its state in the gameplay, its cells in the
 * panels, and its position with the tutorial pointer. The UI steps wait for their elements, so the
 * task may take several frames to finish.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Level;

/// <summary>Gives a chosen object its state, its cell in every objects panel and its place with the tutorial pointer.</summary>
public sealed class SetupHiddenObjectCommand : IPayloadCommandAsync<SetupHiddenObjectPayload>
{
    private HiddenObjectGameplay gameplay = null!;
    private UIInjector uiInjector = null!;
    private TutorialManager tutorialManager = null!;

    public CommandType Type => CommandType.SetupHiddenObject;

    public void Construct(HiddenObjectGameplay gameplay, UIInjector uiInjector, TutorialManager tutorialManager)
    {
        this.gameplay = gameplay;
        this.uiInjector = uiInjector;
        this.tutorialManager = tutorialManager;
    }

    public async Task ExecuteAsync(SetupHiddenObjectPayload payload)
    {
        gameplay.CreateNewHiddenObjectState(payload.Id, payload.IsBadge);
        // The state is made before this check, so a coloring level still counts the object
        // although it gets no cell.
        if (gameplay.CurrentGameplayType == GameplayType.coloring)
        {
            return;
        }

        foreach (var panel in await uiInjector.WaitFor<HiddenObjectsPanelUI>(atLeast: 2, gameplay.Lifetime))
        {
            panel.CreateNewUI(payload.Id, payload.Icon);
        }

        if (tutorialManager.IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
        {
            return;
        }

        // Reached only while the tutorial is open, as nothing else here would end the wait for a
        // pointer.
        foreach (var pointer in await uiInjector.WaitFor<GamePlayTutorialUI>(atLeast: 1, gameplay.Lifetime))
        {
            pointer.RegisterPosition(payload.Id, payload.HiddenObjectHandler, payload.WorldPositionTransform);
        }
    }
}
