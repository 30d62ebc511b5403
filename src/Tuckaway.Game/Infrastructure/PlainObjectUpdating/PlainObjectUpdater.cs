namespace Tuckaway.Game.Infrastructure.PlainObjectUpdating;

/// <summary>Ticks objects that are not components, in the order in which they registered.</summary>
public sealed class PlainObjectUpdater : Component
{
    private readonly List<IPlainObjectUpdate> registeredItems = [];

    // The item being ticked, so that one which comes or goes meanwhile neither ends the frame nor makes another miss its tick.
    private int ticking = -1;

    public void RegisterItem(IPlainObjectUpdate item) => registeredItems.Add(item);

    public void UnregisterItem(IPlainObjectUpdate item)
    {
        var index = registeredItems.IndexOf(item);
        if (index < 0)
        {
            return;
        }

        registeredItems.RemoveAt(index);
        if (index <= ticking)
        {
            ticking--;
        }
    }

    protected override void OnFrame()
    {
        var deltaTime = Clock.Delta;
        try
        {
            for (ticking = 0; ticking < registeredItems.Count; ticking++)
            {
                registeredItems[ticking].Update(deltaTime);
            }
        }
        finally
        {
            ticking = -1;
        }
    }
}
