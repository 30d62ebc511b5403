/*
 * Turns a spinner while it runs, and can be found through the UIInjector for as long as it lives.
 */
namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>The screen with the busy spinner.</summary>
public sealed class LoaderUI : ScreenBase
{
    public required SceneObject RotationRoot { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    public override string UiId => UIIds.Screens.LOADER;

    protected override bool IgnoreAnalytics => true;

    public void Construct(UIInjector injector) => injector.RegisterWhileAlive(this);

    /// <summary>
    /// Scaled by the frame's time: at 180 degrees a second, a frame of 0.02 seconds turns it by 3.6
    /// degrees.
    /// </summary>
    protected override void OnFrame() => RotationRoot.Rotation += RotationSpeed * Clock.Delta;
}
