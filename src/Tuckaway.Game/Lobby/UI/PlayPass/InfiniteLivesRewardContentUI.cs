/*
 * Writes the duration in the common or premium colour, or "not parsed" for other data.
 */
namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>Shows the duration of an infinite-lives reward.</summary>
public sealed class InfiniteLivesRewardContentUI : PlayPassRewardContentUI
{
    public required Label TimeAmount { get; init; }

    public override void SetReward(GameEventRewardParamsData? data, bool isPremium) =>
        Write(TimeAmount, data is InfiniteLivesRewardParamsData lives ? Describe(lives.DurationTime.Value) : "not parsed", isPremium);

    /// <summary>
    /// One day, two hours and 30 seconds give "+1d 2h 30s": the zero minutes are left out.
    /// </summary>
    private static string Describe(TimeSpan time) =>
        "+" + Unit(time.Days, "d ") + Unit(time.Hours, "h ") + Unit(time.Minutes, "m ") + Unit(time.Seconds, "s");

    private static string Unit(int amount, string suffix) => amount >= 1 ? $"{amount}{suffix}" : "";
}
