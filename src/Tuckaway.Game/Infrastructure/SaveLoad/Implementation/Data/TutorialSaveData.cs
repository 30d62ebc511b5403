/*
 * A set of completed step names in the common file; loading rebuilds the set from the entries that
 * limits.Present lets through, and keeps the record even if none remain.
 */
namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation.Data;

/// <summary>The tutorial steps behind the player.</summary>
public sealed class TutorialSaveData : ISaveLoadData
{
    public HashSet<string> completedSteps = [];

    public string SaveFileName => SaveFileNames.SAVE_LOAD_COMMON_KEY;

    public string Id => SaveDataIDs.TUTORIAL;

    public bool KeepWithinLimits(RecordLimits limits)
    {
        completedSteps = [.. limits.Present(completedSteps)];
        return true;
    }
}
