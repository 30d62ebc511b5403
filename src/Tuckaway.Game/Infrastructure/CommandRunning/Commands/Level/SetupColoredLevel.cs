/*
 * Waits until at least two ColoredLevelUIPanel elements are registered, then hands the payload's
 * icon to each one found.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Level;

/// <summary>Shows a coloring level's icon in every coloring panel.</summary>
public sealed class SetupColoredLevel : IPayloadCommandAsync<SetupColoredLevelPayload>
{
    private HiddenObjectGameplay gameplay = null!;
    private UIInjector uiInjector = null!;

    public CommandType Type => CommandType.SetupColoredGameplay;

    public void Construct(HiddenObjectGameplay gameplay, UIInjector uiInjector)
    {
        this.gameplay = gameplay;
        this.uiInjector = uiInjector;
    }

    public async Task ExecuteAsync(SetupColoredLevelPayload payload)
    {
        // Levels of another type leave before the wait, which ends only when both panels are there
        // or gameplay.Lifetime is cancelled.
        if (gameplay.CurrentGameplayType != GameplayType.coloring)
        {
            return;
        }

        foreach (var panel in await uiInjector.WaitFor<ColoredLevelUIPanel>(atLeast: 2, gameplay.Lifetime))
        {
            panel.SetupIcon(payload.Icon);
        }
    }
}
