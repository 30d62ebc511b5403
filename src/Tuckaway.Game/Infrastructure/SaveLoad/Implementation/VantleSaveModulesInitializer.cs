namespace Tuckaway.Game.Infrastructure.SaveLoad.Implementation;

/// <summary>Gives the global modules the state of a new game, which their saved records then override.</summary>
public sealed class VantleSaveModulesInitializer(
    TutorialManager tutorial,
    LocationsManager locations,
    GameEventsManager gameEvents,
    PuzzlesCollectionMechanics puzzles,
    PlayerMetaController playerMeta,
    LocationsObjectsFilterController objectsFilter) : ISaveModulesInitializer
{
    private readonly ISaveLoad<ISaveLoadData>[] saveItems = [tutorial, locations, gameEvents, puzzles, playerMeta, objectsFilter];

    public void Init()
    {
        foreach (var item in saveItems)
        {
            item.InitSave();
        }
    }
}
