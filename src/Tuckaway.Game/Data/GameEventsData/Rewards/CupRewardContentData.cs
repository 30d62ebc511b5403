/*
 * Takes the content type and icons from a plain presentation through the record's copy
 * constructor, then adds a picture and a description that stay fixed.
 */
namespace Tuckaway.Game.Data.GameEventsData.Rewards;

/// <summary>A cup's presentation, with what its well-done popup shows.</summary>
public sealed record CupRewardContentData : RewardContentData
{
    public CupRewardContentData(RewardContentData icons, Sprite iconForWelldone, string descriptionForWelldone)
        : base(icons)
    {
        IconForWelldone = iconForWelldone;
        DescriptionForWelldone = descriptionForWelldone;
    }

    public Sprite IconForWelldone { get; }

    public string DescriptionForWelldone { get; }
}
