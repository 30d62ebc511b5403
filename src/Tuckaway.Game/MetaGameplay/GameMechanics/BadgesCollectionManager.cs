/*
 * Keeps a running badge total that listeners read when the change event fires. After a load the
 * total is recounted from the location records, and from then on each badge message adds one.
 */
namespace Tuckaway.Game.MetaGameplay.GameMechanics;

/// <summary>Counts the badges collected over the whole game. The count is not saved: the locations' progress has it.</summary>
public sealed class BadgesCollectionManager : IDisposable, IAfterLoad
{
    private readonly LocationsManager locationsManager;
    private readonly ISaveLoadSystem saveLoadSystem;
    private readonly IDisposable onBadgeCollected;

    public BadgesCollectionManager(
        LocationsManager locationsManager, ISubscriber<BadgeCollectedMessage> badgeCollected, ISaveLoadSystem saveLoadSystem)
    {
        this.locationsManager = locationsManager;
        this.saveLoadSystem = saveLoadSystem;
        saveLoadSystem.RegisterAfterLoad(this);
        onBadgeCollected = badgeCollected.Subscribe(_ => SetAmount(CollectedBadgesAmount + 1));
    }

    public event Action? OnCollectedBadgesChanged;

    public int CollectedBadgesAmount { get; private set; }

    public void Dispose()
    {
        onBadgeCollected.Dispose();
        saveLoadSystem.UnregisterAfterLoad(this);
    }

    public void InitAfterLoad()
    {
    }

    /// <summary>
    /// Replaces the total instead of adding to it, so a repeated load cannot count a badge twice:
    /// 12 records with a badge give 12.
    /// </summary>
    public void AfterLoad() =>
        SetAmount(locationsManager.GetCurrentLocationsProgress().Count(progress => progress.BadgeCollected));

    private void SetAmount(int amount)
    {
        // Stored before the event is raised, because handlers read the property.
        CollectedBadgesAmount = amount;
        OnCollectedBadgesChanged?.Invoke();
    }
}
