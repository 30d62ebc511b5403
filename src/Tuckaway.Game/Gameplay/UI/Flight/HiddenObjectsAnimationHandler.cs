/*
 * Each click message leads StartFlight to the main panel's cell for that object, measures where
 * the object's renderer lies on the screen, and starts a copy of the template from there towards
 * the cell. Construct can run again: it keeps the one subscription and clears the copies still in
 * flight.
 */
namespace Tuckaway.Game.Gameplay.UI.Flight;

/// <summary>Sends a copy of every found object flying from its place in the picture to its cell.</summary>
public sealed class HiddenObjectsAnimationHandler : Component, IInjectable, IResettableUi
{
    private UIInjector uiInjector = null!;
    private HiddenObjectsPanelUI? panelUI;
    private IDisposable? onClicked;

    /// <summary>Holds the flying copies and nothing else.</summary>
    public required SceneObject ContentTransform { get; init; }

    /// <summary>Inactive, and outside <see cref="ContentTransform"/>.</summary>
    public required HiddenObjectAnimatedItem AnimatedItemTemplate { get; init; }

    public void Construct(ISubscriber<HiddenObjectClickedMessage> clicks, UIInjector uiInjector)
    {
        this.uiInjector = uiInjector;
        onClicked ??= Own(clicks.Subscribe(StartFlight));
        ResetUI();
    }

    public void ResetUI()
    {
        // The array is a snapshot, so destroying children does not disturb the loop over them.
        foreach (var copy in ContentTransform.Children.ToArray())
        {
            copy.DestroyNow();
        }
    }

    private void StartFlight(HiddenObjectClickedMessage click)
    {
        // Looked up at the first click, and again only when no living panel is held.
        if (panelUI is not { IsDestroyed: false })
        {
            panelUI = uiInjector.GetUIs<HiddenObjectsPanelUI>()?.OfType<HiddenObjectsPanelUI>()
                .FirstOrDefault(panel => panel.PanelId == HiddenObjectsPanelUI.HiddenObjectsPanelId.Main);
        }

        if (panelUI?.GetItem(click.Id) is not { } cell || Camera.Main is not { } camera)
        {
            return;
        }

        var bounds = click.Renderer.Bounds;
        var onScreen = Rect.Between(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        var copy = AnimatedItemTemplate.Object.Copy(ContentTransform);
        copy.Active = true;
        // Dividing by the world scale turns the screen size into the container's units: 100 wide
        // on the screen at scale 2 starts as 50.
        copy.Get<HiddenObjectAnimatedItem>()!.StartAnimation(
            click.ImageSprite, ContentTransform.ToLocal(onScreen.Center), onScreen.Size / ContentTransform.WorldScale, cell);
    }
}
