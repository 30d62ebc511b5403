/*
 * Turns the events file into checked definitions. Read loads the reward presentations first,
 * because each reward is checked against them, then uses a separate instance for each event. An
 * instance remembers the goal and reward ids it has met, so an id may not repeat within an event
 * but may recur in the other. The first broken rule throws and ends the reading.
 */
namespace Tuckaway.Game.Data.Reading;

/// <summary>Reads one event's definition, and refuses those that the game could not run to their end.</summary>
internal sealed class GameEventsReader
{
    // Keeps any duration far from overflowing.
    private const int MostOfAUnit = 100_000;

    private readonly HashSet<string> goalIds = [];
    private readonly HashSet<string> rewardIds = [];
    private readonly LocationsDataBase locations;
    private readonly GameEventRewardsContentDataBase contents;

    private GameEventsReader(LocationsDataBase locations, GameEventRewardsContentDataBase contents)
    {
        this.locations = locations;
        this.contents = contents;
    }

    public static GameEventsDataBase Read(ContentNode file, LocationsDataBase locations, Func<string, Sprite?> findIcon)
    {
        var contents = new RewardContentsReader(findIcon).Read(file["rewardContents"]);
        HashSet<string> eventIds = [file["badgeHunt"]["id"].Text()];
        // Called for its check alone: it throws when the play pass repeats the badge hunt's id.
        file["playPass"]["id"].UniqueText(eventIds);
        return new GameEventsDataBase
        {
            ContentDataBase = contents,
            PuzzleEvent = new GameEventsReader(locations, contents).ReadBadgeHunt(file["badgeHunt"]),
            StarsPlayPassEvent = new GameEventsReader(locations, contents).ReadPlayPass(file["playPass"]),
        };
    }

    /// <summary>
    /// Units left out count as zero and the four add up, so 1 hour and 30 minutes make 90 minutes;
    /// a total of zero is refused.
    /// </summary>
    private static TimeSpanInspector ReadDuration(ContentNode node)
    {
        var duration = new TimeSpanInspector(Part("days"), Part("hours"), Part("minutes"), Part("seconds"));
        return duration.Value > TimeSpan.Zero ? duration : throw node.Error("must be longer than nothing");

        int Part(string unit) => node[unit].Optional?.Whole(0, MostOfAUnit) ?? 0;
    }

    private PuzzleBadgeEventData ReadBadgeHunt(ContentNode node)
    {
        var hiddenBadges = locations.AllGroups.Sum(group => group.Locations.Count(location => location.HasBadge));
        var hunt = new PuzzleBadgeEventData(ReadCommon<CupRewardContentData>(node), ReadGoal<RewardContentData>(node["puzzleGoal"]))
        {
            TotalPuzzlesAmount = node["totalPuzzles"].Whole(),
            TotalClovers = node["totalClovers"].Whole(),
        };

        // Added up as long, because an int sum would throw an overflow exception instead of naming
        // the field.
        NeedBadges("goals", hunt.Goals.Sum(goal => (long)goal.GoalAmount));
        // 10 puzzles of 5 badges need 50. The cast comes before the multiplication, so a large
        // product cannot wrap round and slip under the limit.
        NeedBadges("totalPuzzles", (long)hunt.TotalPuzzlesAmount * hunt.CollectPuzzleGoalData.GoalAmount);
        NeedBadges("totalClovers", hunt.TotalClovers);
        return hunt;

        void NeedBadges(string field, long amount)
        {
            if (amount > hiddenBadges)
            {
                throw node[field].Error($"needs {amount} badges, but the locations hide {hiddenBadges}");
            }
        }
    }

    // A tier's premium reward and multiplier stand with the tier, so the lists cannot get out of step.
    private StarsPlayPassEventData ReadPlayPass(ContentNode node) => new(ReadCommon<PlayPassContentData>(node))
    {
        PremiumPlayPassRewards = node["goals"].Items(tier => ReadReward<PlayPassContentData>(tier["premiumReward"])),
        AdRewardMultiplier = node["goals"].Items(tier => tier["adMultiplier"].Whole()),
        DailyRewards = node["dailyRewards"].Items(ReadReward<PlayPassContentData>),
    };

    /// <summary>
    /// An infinite event's duration is not read at all. The list of start conditions may be empty
    /// but not absent, while goals need at least one entry.
    /// </summary>
    private GameEventData ReadCommon<TContent>(ContentNode node)
        where TContent : RewardContentData => new()
        {
            EventId = node["id"].Text(),
            Title = node["title"].Text(),
            Infinite = node["infinite"].Flag(),
            EventDurationTime = node["infinite"].Flag() ? new TimeSpanInspector() : ReadDuration(node["duration"]),
            ConditionsData = node["startConditions"].Items(ReadCondition, least: 0),
            Goals = node["goals"].Items(ReadGoal<TContent>),
            UiTemplate = node["card"].Text(),
            UiTemplateTablet = node["cardTablet"].Text(),
        };

    private LevelCompletedEventConditionData ReadCondition(ContentNode condition)
    {
        var tag = LocationsReader.ReadTag(condition["tag"], locations.LocationTags);
        // With 12 locations the highest index allowed is 11. A tag without a group is measured
        // against the default group, and an empty group leaves no valid index.
        var lastIndex = locations.GetLocationGroup(tag).Locations.Count - 1;
        return new LevelCompletedEventConditionData(tag, condition["completedLocationIndex"].Whole(0, lastIndex));
    }

    /// <summary>
    /// Reading claims the goal's id, so a second call for the same goal would fail as a repeat.
    /// Further passes over the goals must read other fields only.
    /// </summary>
    private GameEventGoalData ReadGoal<TContent>(ContentNode goal)
        where TContent : RewardContentData =>
        new(goal["id"].UniqueText(goalIds), goal["amount"].Whole(), ReadReward<TContent>(goal["reward"]));

    /// <typeparam name="TContent">The kind of presentation that the reward's place in the interface needs.</typeparam>
    private GameEventRewardData ReadReward<TContent>(ContentNode reward)
        where TContent : RewardContentData
    {
        // Free, premium and daily rewards of one event share this set.
        var id = reward["id"].UniqueText(rewardIds);
        var type = reward["type"].Choice(Enum.GetValues<GameEventRewardType>());
        // Fails both when the type has no entry and when its entry is of another kind, such as a
        // plain one where a cup is needed.
        if (contents.GetContent(type) is not TContent)
        {
            throw reward["type"].Error($"is {type}, which has no entry in rewardContents that can be shown here");
        }

        // Types without amounts get null, and an amount written beside them is not read.
        return new GameEventRewardData(id, type, type switch
        {
            GameEventRewardType.Coins => new CoinsRewardParamsData { Coins = reward["amount"].Whole() },
            GameEventRewardType.Hints => new HintsRewardParamsData { HintsAmount = reward["amount"].Whole() },
            GameEventRewardType.InfiniteLives =>
                new InfiniteLivesRewardParamsData { DurationTime = ReadDuration(reward["duration"]) },
            _ => null,
        });
    }
}
