namespace Tuckaway.Game.Tests.Support;

// The meta game's models, and short cuts for progress that a test does not need to play.
public sealed partial class TestGame
{
    public LocationsManager Locations => Get<LocationsManager>();

    public MissionSelector Selector => Get<MissionSelector>();

    public PlayerMetaController Wallet => Get<PlayerMetaController>();

    public StarsPlayPassEvent Pass => Get<GameEventsManager>().GetGameEvent<StarsPlayPassEvent>()!;

    public BadgesGameEvent Hunt => Get<GameEventsManager>().GetGameEvent<BadgesGameEvent>()!;

    /// <summary>Books stars as a win would, and lets the events take them in.</summary>
    public TestGame EarnStars(int stars)
    {
        Get<IPublisher<StarsCollectedMessage>>().Publish(new StarsCollectedMessage(stars));
        Host.Step(2);
        return this;
    }

    /// <summary>Books the next hidden clovers of the main line as wins would.</summary>
    public TestGame EarnBadges(int count)
    {
        var hiding = Missions()
            .Where(mission => mission.HasBadge)
            .Select(mission => Locations.GetLocationProgressSaveData(mission.LocationName));
        foreach (var progress in hiding.Where(progress => !progress.BadgeCollected).Take(count))
        {
            progress.BadgeCollected = true;
            Get<IPublisher<BadgeCollectedMessage>>().Publish(default);
            Host.Step(2);
        }

        return this;
    }
}
