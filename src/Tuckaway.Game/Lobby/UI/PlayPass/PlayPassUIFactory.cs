/*
 * Creates reward-track rows and cell contents from asset names, with each load counted in the
 * LoadResourcesOperation batch; a row is awaited by its caller, whereas a cell's content arrives
 * on its own after the call has returned.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Instantiates the rows of the reward track and the content views of their cells.</summary>
public sealed class PlayPassUIFactory : BaseAssetManagerFactory
{
    public required string RewardItemUIAsset { get; init; }

    public async Task<PlayPassRewardItemUI?> CreateNewRewardItemUI(SceneObject parent)
    {
        if (!Injected)
        {
            await Wait.Until(() => Injected || IsDestroyed);
        }

        // Destruction also ends the wait above, so it is checked again before anything is created,
        // and callers must accept null.
        return IsDestroyed ? null : await Create<PlayPassRewardItemUI>(RewardItemUIAsset, parent);
    }

    public void CreateRewardContent(GameEventReward reward, SceneObject parent, bool isPremiumReward)
    {
        if (reward.ContentData is PlayPassContentData content)
        {
            CreateView().Forget();
        }

        async Task CreateView()
        {
            var view = await Create<PlayPassRewardContentUI>(content.ContentPlayPassUiAsset, parent);
            view?.SetReward(reward.Data.ParamsData, isPremiumReward);
        }
    }

    private Task<T?> Create<T>(string asset, SceneObject parent)
        where T : Component =>
        InstantiateForBatch<T>(asset, parent, AsynchronousBatchKey.LoadResourcesOperation);
}
