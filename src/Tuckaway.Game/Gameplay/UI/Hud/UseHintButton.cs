/*
 * Runs the hint command at a click, and keeps the button interactable only while the hints manager
 * reports no cooldown.
 */
namespace Tuckaway.Game.Gameplay.UI.Hud;

/// <summary>The hint button, greyed out between two hints.</summary>
public sealed class UseHintButton : Component, IInjectable
{
    private readonly Following following = new();
    private CommandRunner commandRunner = null!;
    private HintsManager hintsManager = null!;

    public required Button Button { get; init; }

    public void Construct(CommandRunner commandRunner, HintsManager hintsManager)
    {
        this.commandRunner = commandRunner;
        this.hintsManager = hintsManager;
        following.Replace(() => hintsManager.OnStateChanged += ApplyState, () => hintsManager.OnStateChanged -= ApplyState);
        ApplyState();
    }

    protected override void OnCreated()
    {
        Own(following);
        // Added once, at creation; the lambda reads the commandRunner field at the click, so it
        // uses the runner from the latest Construct.
        Button.Clicked += () => commandRunner.Require<UseHintCommand>().ExecuteAsync().Forget();
    }

    private void ApplyState() => Button.Interactable = !hintsManager.IsHintsCooldown;
}
