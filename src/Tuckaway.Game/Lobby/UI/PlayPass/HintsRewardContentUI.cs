/*
 * Writes the hint count in the common or premium colour, or "not found" for null or another reward
 * type.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Shows the amount of a hints reward.</summary>
public sealed class HintsRewardContentUI : PlayPassRewardContentUI
{
    public required Label HintsAmount { get; init; }

    public override void SetReward(GameEventRewardParamsData? data, bool isPremium) =>
        Write(HintsAmount, data is HintsRewardParamsData hints ? $"{hints.HintsAmount}" : "not found", isPremium);
}
