using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game.Data.GameEventsData;

/// <summary>The play pass's definition. Its goals are the tiers, each with its free reward.</summary>
public sealed record StarsPlayPassEventData : GameEventData
{
    [SetsRequiredMembers]
    public StarsPlayPassEventData(GameEventData common)
        : base(common)
    {
    }

    /// <summary>One for each goal.</summary>
    public IReadOnlyList<GameEventRewardData> PremiumPlayPassRewards { get; init; } = [];

    /// <summary>One for each of the season's first days.</summary>
    public IReadOnlyList<GameEventRewardData> DailyRewards { get; init; } = [];

    /// <summary>One for each goal.</summary>
    public IReadOnlyList<int> AdRewardMultiplier { get; init; } = [];
}
