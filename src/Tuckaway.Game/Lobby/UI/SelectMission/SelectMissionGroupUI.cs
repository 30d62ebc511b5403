/*
 * Fills a page with location tiles and brings the last opened one into view. Construct must come
 * before Setup, which hands Fill to the loading batch and returns at once. Fill waits for the
 * grid, requests all tiles together, orders them, and then selects and scrolls. Each tile enters
 * locationsUI as it arrives, and Fill finds the last opened one there by name.
 */
namespace Tuckaway.Game.Lobby.UI.SelectMission;

/// <summary>One page of the mission selection: the tiles of a location group in a scrolling grid.</summary>
public sealed class SelectMissionGroupUI : Component, IInjectable
{
    /// <summary>Lets the last row scroll clear of the bottom bar.</summary>
    public const int BASE_PADDING = 270;

    private readonly Dictionary<string, LocationUIItem> locationsUI = [];
    private Resolver resolver = null!;
    private IAssetManager assetManager = null!;
    private AsynchronousOperationsBatchesManager operations = null!;

    public required DragHandOver ConflictManager { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Occlusion Occlusion { get; init; }

    public required SceneObject ContentTransform { get; init; }

    public required string LocationUIItemAsset { get; init; }

    public required GridLayout LayoutGroup { get; init; }

    public required ResponsiveGridLayout ResponsiveGridLayout { get; init; }

    public void Construct(Resolver resolver, IAssetManager assetManager, AsynchronousOperationsBatchesManager operations)
    {
        this.resolver = resolver;
        this.assetManager = assetManager;
        this.operations = operations;
        LayoutGroup.Padding = LayoutGroup.Padding with { Bottom = BASE_PADDING };
    }

    public void Setup(ScrollView parentScrollRect, IReadOnlyList<LocationData> locations, string lastOpenedLocationId)
    {
        ConflictManager.Outer = parentScrollRect;

        // The curtain stays down until the page is filled and scrolled, however slowly its tiles arrive.
        operations.GetOrCreateOperationBatch(AsynchronousBatchKey.LoadResourcesOperation)
            .PerformTask(Fill(locations, lastOpenedLocationId))
            .Forget();
    }

    private async Task Fill(IReadOnlyList<LocationData> locations, string lastOpenedLocationId)
    {
        await Wait.Until(() => ResponsiveGridLayout.Inited, Lifetime);
        var tiles = await Task.WhenAll(locations.Select(CreateNewLocationUIInstance));
        Lifetime.ThrowIfCancellationRequested();

        foreach (var tile in tiles)
        {
            // Tiles can arrive in any order, and an index given while others are missing may not
            // hold. Setting them again from the lowest up fixes the order.
            tile?.SetupSiblingIndex();
        }

        Occlusion.Init();
        // An id that is not on this page leaves it unselected and unscrolled.
        if (locationsUI.TryGetValue(lastOpenedLocationId, out var next))
        {
            next.SetSelected(true);
            // Selection changes what the tile shows, so the layout is settled and a frame passes
            // before ScrollTo uses its position.
            Layout.Settle(ContentTransform);
            await Wait.NextFrame(Lifetime);
            ScrollRect.ScrollTo(next.Object, Lifetime);
        }
    }

    private async Task<LocationUIItem?> CreateNewLocationUIInstance(LocationData location, int index)
    {
        var tile = await assetManager.InstantiateAsyncParented<LocationUIItem>(LocationUIItemAsset, ContentTransform);
        // The tile may be missing or already destroyed after the await; Fill skips the null.
        if (tile is not { IsDestroyed: false })
        {
            return null;
        }

        tile.Object.SiblingIndex = index;
        // Must precede SetupLocationData, which uses the injected locations manager.
        resolver.Inject(tile);
        tile.SetupLocationData(location, index);
        // Add throws on a repeated key, so location names must be unique within a page.
        locationsUI.Add(location.LocationName, tile);
        return tile;
    }
}
