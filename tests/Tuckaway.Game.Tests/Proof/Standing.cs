/*
 * Reduces a running game to two numbers and three strings, so that two moments can be compared
 * with plain record equality. Of reads them from the game and sorts the lists before joining them,
 * which keeps the order of the source out of the comparison. Settled rewrites a level with
 * everything found as a won one, and CoinsPaidSince adds up the rewards claimed since an earlier
 * standing, where rewards other than coins count as 0.
 */
namespace Tuckaway.Game.Tests.Proof;

/// <summary>What a player has at one moment: the levels won, the purse, the rewards claimed and the level under way.</summary>
internal sealed record Standing(string Won, int Coins, int Hints, string Claimed, string Level)
{
    private const string NoLevel = "none";
    private const string AllFound = "all found:";
    /// <summary>
    /// Worded just as LevelOf words a level under way, so one not yet prepared equals one prepared
    /// with nothing found and five lives.
    /// </summary>
    private const string Fresh = "0 found, 5 lives";

    public static Standing Of(TestGame game)
    {
        var won = game.Locations.LocationProgress.Values
            .Where(progress => progress.Completed)
            .Select(progress => Entry(progress.LocationId, progress.StarsCollectedAmount, progress.BadgeCollected))
            .Order();
        var claimed = Rewards(game).Where(reward => reward.RewardGot).Select(reward => reward.Id).Order();
        return new Standing(string.Join(", ", won), game.Wallet.Coins, game.Wallet.Hints, string.Join(", ", claimed), LevelOf(game));
    }

    /// <summary>The coins that the rewards claimed since the earlier standing pay.</summary>
    public static int CoinsPaidSince(Standing before, TestGame game) => Rewards(game)
        .Where(reward => reward.RewardGot && !before.Claimed.Split(", ").Contains(reward.Id))
        .Sum(reward => (reward.Data.ParamsData as CoinsRewardParamsData)?.Coins ?? 0);

    /// <summary>A level whose every object is found is as good as won: the next start resumes it and wins it at once.</summary>
    public Standing Settled()
    {
        if (!Level.StartsWith(AllFound, StringComparison.Ordinal))
        {
            return this;
        }

        // Without RemoveEmptyEntries an empty Won would yield one empty entry and a stray comma in
        // the result.
        var won = Won.Split(", ", StringSplitOptions.RemoveEmptyEntries).ToList();
        // Skips the prefix and the blank after it: "all found: m3 2" becomes "m3 2", the form that
        // Entry gives to a won level.
        var entry = Level[(AllFound.Length + 1)..];
        // Only the first word, the mission, is compared, so a level won earlier keeps its earlier
        // stars and clover.
        if (!won.Exists(earlier => earlier.Split(' ')[0] == entry.Split(' ')[0]))
        {
            won.Add(entry);
        }

        return this with { Won = string.Join(", ", won.Order()), Level = NoLevel };
    }

    private static string Entry(string mission, int stars, bool clover) => $"{mission} {stars}{(clover ? " and the clover" : "")}";

    private static IEnumerable<GameEventReward> Rewards(TestGame game) => game.Pass.Rewards.Concat(game.Hunt.Rewards);

    private static string LevelOf(TestGame game)
    {
        if (!game.Selector.IsInMission)
        {
            return NoLevel;
        }

        var mission = game.Selector.CurrentLocationData;
        var scope = App.Current.Stage.Scene.GetInTree<GamePlayScopeContainer>().FirstOrDefault()?.Container;
        var gameplay = scope?.Resolve<HiddenObjectGameplay>();
        var level = game.All<HiddenObjectLevel>().FirstOrDefault();
        // A level that is lost, still loading, or not the one the selector names has no progress
        // to report and counts as fresh.
        if (gameplay is not { LevelPrepared: true, AvailableLives: > 0 } || level?.LocationAssetName != mission.LocationAsset)
        {
            return $"{mission.LocationName} {Fresh}";
        }

        var stars = scope!.Resolve<StarsProgressionOnLevelController>().CurrentCollectedStars;
        return gameplay.HiddenObjectsFound >= gameplay.TotalHiddenObjects
            ? $"{AllFound} {Entry(mission.LocationName, stars, gameplay.BadgeCollected)}"
            : $"{mission.LocationName} {gameplay.HiddenObjectsFound} found, {gameplay.AvailableLives} lives";
    }
}
