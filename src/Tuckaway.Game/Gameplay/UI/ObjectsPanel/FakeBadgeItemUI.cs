namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>The place in the strip, just before the found cells, where a collected badge comes to rest.</summary>
public sealed class FakeBadgeItemUI : Component
{
    public required SceneObject ViewRect { get; init; }

    /// <summary>Units of the canvas a second.</summary>
    public float MovementSpeed { get; init; } = 1;

    public void SetFoundItems(int foundItems) => Object.SiblingIndex = Object.Parent!.Children.Count - 1 - foundItems;

    /// <summary>Lets a copy of the badge glide here, and then takes its place.</summary>
    public async Task StartAnimation(SceneObject movementObject, CancellationToken token)
    {
        ViewRect.Active = false;
        await GlidingCopy.Glide(movementObject, Object, MovementSpeed, token);
        ViewRect.Active = true;
    }
}
