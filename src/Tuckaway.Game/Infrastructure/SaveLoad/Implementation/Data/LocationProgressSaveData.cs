/*
 * One entry of the map in LocationsSaveData, which passes in the entry's key.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The progress of one location.</summary>
public sealed class LocationProgressSaveData
{
    public string LocationId = "";
    public int StarsCollectedAmount;
    public bool Locked;
    public bool BadgeCollected;
    public bool Completed;

    public void KeepWithinLimits(string id, RecordLimits limits)
    {
        // Only a null or empty id takes the key; a filled one stays.
        LocationId = string.IsNullOrEmpty(LocationId) ? id : LocationId;
        limits.Count(ref StarsCollectedAmount);
    }
}
