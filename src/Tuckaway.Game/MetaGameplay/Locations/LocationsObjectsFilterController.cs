/*
 * Remembers, per level, the ids already shown, and draws each play's objects at random from the
 * rest. PrepareHiddenObjects first takes the required objects, then fills up to the wanted number,
 * starting the level's memory afresh when it runs out. Levels are remembered in a dictionary, with
 * a queue alongside that gives the order in which they were first added; both must name the same
 * levels, and both are saved.
 */
namespace Tuckaway.Game.MetaGameplay.Locations;

/// <summary>Chooses the objects that one play of a level asks for, avoiding those that its recent plays showed.</summary>
public sealed class LocationsObjectsFilterController : ISaveLoad<ISaveLoadData>, IDisposable
{
    public const int LOCATIONS_LIMIT = 20;

    private readonly ISaveLoadSystem saveLoadSystem;
    private Dictionary<string, HashSet<string>> usedItems = [];
    private Queue<string> lastLocationsOrder = [];

    public LocationsObjectsFilterController(ISaveLoadSystem saveLoadSystem)
    {
        this.saveLoadSystem = saveLoadSystem;
        saveLoadSystem.RegisterItem(this);
    }

    public string Id => SaveDataIDs.LOCATIONS_OBJECTS_FILTER;

    /// <summary>Sets the chosen objects up and takes them out of the list; those left in it can no longer be tapped.</summary>
    public void PrepareHiddenObjects(
        HiddenObjectsFixedIconsOrder fixedIconsOrder,
        string levelLocationAssetName,
        bool levelAlreadyCompleted,
        IReadOnlyList<string> requiredIds,
        List<HiddenObjectHandler> hiddenObjectsList,
        int totalHiddenObjects,
        bool ignoreRequiredItems)
    {
        var candidates = hiddenObjectsList.Count;
        var used = GetOrCreateUsedItems(levelLocationAssetName);

        // Required objects are chosen even if recently shown, and they count towards the total.
        // Ids that match no candidate are skipped.
        foreach (var id in levelAlreadyCompleted || ignoreRequiredItems ? [] : requiredIds)
        {
            if (hiddenObjectsList.Find(candidate => candidate.Id == id) is { } preset)
            {
                Choose(preset);
            }
        }

        // Chosen objects leave the list, so its length tells when to stop: 10 candidates with 4
        // wanted stops at 6. Wanting more than there are takes them all.
        while (hiddenObjectsList.Count > Math.Max(0, candidates - totalHiddenObjects))
        {
            // Guarantees that the draw below has something to pick. With 10 distinct objects and 4
            // per play, two plays use 8; the third takes the last 2, clears the memory and draws 2
            // more from the 8 still listed.
            if (used.Count >= candidates || hiddenObjectsList.TrueForAll(candidate => used.Contains(candidate.Id)))
            {
                used.Clear();
            }

            var fresh = hiddenObjectsList.FindAll(candidate => !used.Contains(candidate.Id));
            Choose(fresh[App.Random.Next(fresh.Count)]);
        }

        if (!levelAlreadyCompleted)
        {
            fixedIconsOrder.Sort();
        }

        hiddenObjectsList.ForEach(leftOver => leftOver.DisableCollision());

        void Choose(HiddenObjectHandler chosen)
        {
            if (chosen.IconSiblingIndex >= 0)
            {
                fixedIconsOrder.AddIconOrder(chosen.Id, chosen.IconSiblingIndex);
            }

            used.Add(chosen.Id);
            chosen.InvokeInit();
            hiddenObjectsList.Remove(chosen);
        }
    }

    public void InitSave()
    {
    }

    /// <summary>
    /// Names without used items and repeats leave the saved order, and levels missing from it go to
    /// the end: order a, b, a with items for b and c becomes b, c.
    /// </summary>
    public void Load(ISaveLoadData data)
    {
        if (data is not LocationsObjectFilterSaveData saved)
        {
            return;
        }

        usedItems = saved.UsedItems;

        // Forgetting the oldest level relies on the queue naming each remembered level exactly once.
        lastLocationsOrder = new Queue<string>(saved.LastLocationsOrder.Intersect(usedItems.Keys).Union(usedItems.Keys));
    }

    public ISaveLoadData Save() =>
        new LocationsObjectFilterSaveData { UsedItems = usedItems, LastLocationsOrder = lastLocationsOrder };

    public void Dispose() => saveLoadSystem.UnregisterItem(this);

    /// <summary>
    /// Returns the stored set itself, so ids added by the caller are remembered. Playing a known
    /// level again does not move it back in the queue.
    /// </summary>
    private HashSet<string> GetOrCreateUsedItems(string name)
    {
        if (!usedItems.TryGetValue(name, out var used))
        {
            // Runs before the new level is added, so that it cannot itself be the one dropped.
            CheckLocationLimits();
            lastLocationsOrder.Enqueue(name);
            usedItems[name] = used = [];
        }

        return used;
    }

    private void CheckLocationLimits()
    {
        if (usedItems.Count >= LOCATIONS_LIMIT)
        {
            usedItems.Remove(lastLocationsOrder.Dequeue());
        }
    }
}
