/*
 * Registers itself with the injector for as long as it lives, and shows a given sprite as its
 * icon.
 */
namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>Shows what a coloring level hides.</summary>
public sealed class ColoredLevelUIPanel : Component, IUiElement, IInjectable
{
    public required Image Icon { get; init; }

    public required SceneObject GroupTransform { get; init; }

    public void Construct(UIInjector uiInjector) => uiInjector.RegisterWhileAlive(this);

    public void SetupIcon(Sprite sprite)
    {
        Icon.Object.Active = true;
        Icon.Sprite = sprite;
        // Comes last, so that the layout settles with the icon active and its sprite set.
        Layout.Settle(GroupTransform);
    }
}
