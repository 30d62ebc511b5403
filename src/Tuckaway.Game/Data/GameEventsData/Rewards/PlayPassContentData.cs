namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>The presentation of a reward that appears on the play pass's track.</summary>
public sealed record PlayPassContentData : RewardContentData
{
    public PlayPassContentData(RewardContentData icons, string contentPlayPassUiAsset)
        : base(icons) => ContentPlayPassUiAsset = contentPlayPassUiAsset;

    /// <summary>The catalog key of the view inside the reward's cell.</summary>
    public string ContentPlayPassUiAsset { get; }
}
