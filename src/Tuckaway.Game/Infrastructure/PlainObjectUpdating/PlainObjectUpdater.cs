namespace Tuckaway.Game.Infrastructure.PlainObjectUpdating;

/// <summary>Ticks objects that are not components, in the order in which they registered.</summary>
public sealed class PlainObjectUpdater : Component
{
    private readonly List<IPlainObjectUpdate> registeredItems = [];

    public void RegisterItem(IPlainObjectUpdate item) => registeredItems.Add(item);

    public void UnregisterItem(IPlainObjectUpdate item) => registeredItems.Remove(item);

    protected override void OnFrame()
    {
        var deltaTime = Clock.Delta;

        // By index, so that an item which comes or goes during a tick cannot end the whole frame.
        for (var i = 0; i < registeredItems.Count; i++)
        {
            registeredItems[i].Update(deltaTime);
        }
    }
}
