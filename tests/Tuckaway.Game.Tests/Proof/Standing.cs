namespace Tuckaway.Game.Tests.Proof;

/// <summary>What a player has at one moment: the levels won, the purse, the rewards claimed and the level under way.</summary>
internal sealed record Standing(string Won, int Coins, int Hints, string Claimed, string Level)
{
    private const string NoLevel = "none";
    private const string AllFound = "all found";
    private const string Fresh = "0 found, 5 lives";

    public static Standing Of(TestGame game)
    {
        var won = game.Locations.LocationProgress.Values
            .Where(progress => progress.Completed)
            .Select(progress => $"{progress.LocationId} {progress.StarsCollectedAmount}{(progress.BadgeCollected ? " and the clover" : "")}")
            .Order();
        var claimed = Rewards(game).Where(reward => reward.RewardGot).Select(reward => reward.Id).Order();
        return new Standing(string.Join(", ", won), game.Wallet.Coins, game.Wallet.Hints, string.Join(", ", claimed), LevelOf(game));
    }

    /// <summary>The coins that the rewards claimed since the earlier standing pay.</summary>
    public static int CoinsPaidSince(Standing before, TestGame game) => Rewards(game)
        .Where(reward => reward.RewardGot && !before.Claimed.Split(", ").Contains(reward.Id))
        .Sum(reward => (reward.Data.ParamsData as CoinsRewardParamsData)?.Coins ?? 0);

    /// <summary>A level whose every object is found is as good as won, and is won again at the next start.</summary>
    public Standing Settled() => Level.EndsWith(AllFound, StringComparison.Ordinal) ? this with { Level = NoLevel } : this;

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
        if (gameplay is not { LevelPrepared: true, AvailableLives: > 0 } || level?.LocationAssetName != mission.LocationAsset)
        {
            return $"{mission.LocationName} {Fresh}";
        }

        var found = gameplay.HiddenObjectsFound >= gameplay.TotalHiddenObjects
            ? AllFound
            : $"{gameplay.HiddenObjectsFound} found, {gameplay.AvailableLives} lives";
        return $"{mission.LocationName} {found}";
    }
}
