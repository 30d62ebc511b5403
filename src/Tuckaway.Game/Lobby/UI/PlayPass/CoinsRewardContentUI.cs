/*
 * Writes the coin count in the common or premium colour, or "not parsed" for null or another
 * reward type.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Shows the amount of a coins reward.</summary>
public sealed class CoinsRewardContentUI : PlayPassRewardContentUI
{
    public required Label AmountText { get; init; }

    public override void SetReward(GameEventRewardParamsData? data, bool isPremium) =>
        Write(AmountText, data is CoinsRewardParamsData coins ? $"{coins.Coins}" : "not parsed", isPremium);
}
