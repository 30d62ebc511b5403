/*
 * Turns the two asset names into live objects through the batched loading of the base class, both
 * under the same batch key. A page comes back already set up with its tag's locations and the last
 * opened one, so the caller only has to place it. A toggle comes back bare, and the caller writes
 * its label and registers it.
 */
namespace Tuckaway.Game.Lobby.UI.SelectMission;

/// <summary>Instantiates the pages and the toggles of the mission selection.</summary>
public sealed class SelectMissionUIFactory : BaseAssetManagerFactory
{
    private LocationsManager locationsManager = null!;
    private LocationsDataBase locations = null!;

    public required string PageAsset { get; init; }

    public required string PaginationToggleAsset { get; init; }

    public void Construct(LocationsManager locationsManager, GlobalDataContainer globalData)
    {
        this.locationsManager = locationsManager;
        locations = globalData.Locations;
    }

    /// <summary>Gives nothing when the parent is gone by the time the page arrives.</summary>
    public async Task<SelectMissionGroupUI?> InstantiateNewSelectMissionPage(
        LocationTagData tag, SceneObject parent, ScrollView contentScroll)
    {
        var page = await InstantiateForBatch<SelectMissionGroupUI>(
            PageAsset, parent, AsynchronousBatchKey.LoadResourcesOperation);
        // Setup runs before the page is returned, so no caller gets an unfilled one; a null page
        // skips it.
        page?.Setup(contentScroll, locations.GetLocationGroup(tag).Locations, locationsManager.GetLastOpenLocationId(tag.TagName));
        return page;
    }

    public Task<Toggle?> InstantiatePaginationToggle(SceneObject parent) => InstantiateForBatch<Toggle>(
        PaginationToggleAsset, parent, AsynchronousBatchKey.LoadResourcesOperation, inject: false);
}
