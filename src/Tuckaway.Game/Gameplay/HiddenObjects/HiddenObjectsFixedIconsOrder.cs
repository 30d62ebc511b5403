namespace Tuckaway.Game.Gameplay.HiddenObjects;

/// <summary>The objects whose cells have a fixed place in the objects panel.</summary>
public sealed class HiddenObjectsFixedIconsOrder
{
    private readonly List<IconOrder> order = [];

    public IReadOnlyList<IconOrder> Order => order;

    public void AddIconOrder(string id, int index)
    {
        var pair = new IconOrder(id, index);
        if (!order.Contains(pair))
        {
            order.Add(pair);
        }
    }

    public void Sort() => order.Sort((first, second) => first.SiblingIndex.CompareTo(second.SiblingIndex));

    /// <summary>The position in <see cref="Order"/>, or -1.</summary>
    public int GetIndex(string id) => order.FindIndex(pair => pair.Id == id);

    public void Clear() => order.Clear();
}
