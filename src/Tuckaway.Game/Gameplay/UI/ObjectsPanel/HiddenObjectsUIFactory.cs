/*
 * Loads one cell per call under the given parent, sets its flags, and links it to the state of its
 * object. HiddenObjectsPanelUI awaits the result before it adds the cell to its own list.
 */
namespace Tuckaway.Game.Gameplay.UI.ObjectsPanel;

/// <summary>Makes the cells of every objects panel, and releases them all together.</summary>
public sealed class HiddenObjectsUIFactory : BaseAssetManagerFactory
{
    public required string ItemUIAsset { get; init; }

    public async Task<HiddenObjectItemUI?> CreateUIForHiddenObjectItemPanel(
        SceneObject parent,
        HiddenObjectState state,
        Sprite icon,
        HiddenObjectsPanelUI panelUI,
        bool isLeftSideAlignmentOnComplete,
        bool isAnimatedMovement)
    {
        // The load joins the LoadResourcesOperation batch, which the panel waits for before it
        // orders its cells.
        var cell = await InstantiateForBatch<HiddenObjectItemUI>(
            ItemUIAsset, parent, AsynchronousBatchKey.LoadResourcesOperation, inject: true, collectInstances: true);
        if (cell is not null)
        {
            cell.IsLeftSideAlignmentOnComplete = isLeftSideAlignmentOnComplete;
            cell.IsAnimatedMovement = isAnimatedMovement;
            cell.LinkState(state, icon, panelUI);
        }

        return cell;
    }
}
