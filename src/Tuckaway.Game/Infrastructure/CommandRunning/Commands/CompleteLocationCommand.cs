/*
 * Carries a win from the last tap to the prompts that follow it. After one frame it unlocks the
 * next level, records the stars, finishes the mission and refreshes the events, then saves and
 * shows the win screen. Two seconds later it checks the notification permission and, at two
 * particular levels of the default group, requests a review. The returned task therefore ends
 * after the prompts, not when the win screen appears.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Books a won level, shows the win screen and, while the player is pleased, asks for what needs asking.</summary>
public sealed class CompleteLocationCommand : ISimpleCommandAsync
{
    /// <summary>
    /// Compared with CurrentMissionIndex, and only within the default location group.
    /// </summary>
    public const int RATE_US_FIRST_TIME_LEVEL_INDEX = 14;
    public const int RATE_US_SECOND_TIME_LEVEL_INDEX = 49;

    /// <summary>
    /// Counted from the call that shows the win screen. With that screen's default delays, its
    /// panel opens at 1.3 seconds and the first star lights at 1.8, so the prompts come just after.
    /// </summary>
    private const float SecondsBeforeAsking = 2;

    private MissionSelector missionSelector = null!;
    private LocationsManager locationsManager = null!;
    private CommandRunner commandRunner = null!;
    private StarsProgressionOnLevelController stars = null!;
    private GameEventsManager gameEventsManager = null!;
    private LocationsDataBase locations = null!;
    private TutorialManager tutorialManager = null!;
    private LocalPushNotificationsService localPushNotifications = null!;
    private GooglePlayService googlePlayService = null!;
    private ISaveLoadSystem saveLoadSystem = null!;

    public CommandType Type => CommandType.CompleteLocation;

    public void Construct(
        MissionSelector missionSelector,
        LocationsManager locationsManager,
        CommandRunner commandRunner,
        StarsProgressionOnLevelController stars,
        GameEventsManager gameEventsManager,
        GlobalDataContainer globalData,
        TutorialManager tutorialManager,
        LocalPushNotificationsService localPushNotifications,
        GooglePlayService googlePlayService,
        ISaveLoadSystem saveLoadSystem)
    {
        this.missionSelector = missionSelector;
        this.locationsManager = locationsManager;
        this.commandRunner = commandRunner;
        this.stars = stars;
        this.gameEventsManager = gameEventsManager;
        // Only the location database is kept from the global data.
        locations = globalData.Locations;
        this.tutorialManager = tutorialManager;
        this.localPushNotifications = localPushNotifications;
        this.googlePlayService = googlePlayService;
        this.saveLoadSystem = saveLoadSystem;
    }

    public async Task ExecuteAsync()
    {
        tutorialManager.SetStepComplete(TutorialKeys.FIRST_MISSION_TUTORIAL, true);

        // The winning tap is still being delivered, and may yet earn a star.
        await Wait.NextFrame();
        // This and the next three steps change progress, so they all come before the save; a step
        // moved below it would be missing from what is saved.
        UnlockNextMission();
        locationsManager.SetCompleteLocation(missionSelector.CurrentMissionId, stars.CurrentCollectedStars);
        missionSelector.FinishMission();
        gameEventsManager.UpdateAvailableEvents();

        // Nothing else saves before the player leaves the win screen, and a crash there must not cost the level.
        saveLoadSystem.Save();
        commandRunner.ShowUi<WinPopupUI>(UiShowReason.unknown, UiGlobalRegion.game);

        await Wait.Seconds(SecondsBeforeAsking);
        localPushNotifications.CheckPermission();
        AskForReviewIfDue();
    }

    private void UnlockNextMission()
    {
        // The next index counts within the current group, so the group is looked up from the
        // current tag first. The index must lie within its Locations.
        var group = locations.GetLocationGroup(locations.GetTagData(missionSelector.CurrentLocationTagName));
        locationsManager.SetLocationLocked(group.Locations[missionSelector.GetNextMissionIndex()].LocationName, false);
    }

    private void AskForReviewIfDue()
    {
        // Other groups have levels with the same indexes, which would otherwise trigger the
        // request too.
        if (missionSelector.CurrentLocationTagName != locations.DefaultLocationGroup.Tag.TagName)
        {
            return;
        }

        // Index 14 makes request 1 and index 49 makes request 2; at any other index nothing is
        // asked.
        switch (missionSelector.CurrentMissionIndex)
        {
            case RATE_US_FIRST_TIME_LEVEL_INDEX:
                googlePlayService.TryToShowReviewRequest(1);
                break;
            case RATE_US_SECOND_TIME_LEVEL_INDEX:
                googlePlayService.TryToShowReviewRequest(2);
                break;
        }
    }
}
