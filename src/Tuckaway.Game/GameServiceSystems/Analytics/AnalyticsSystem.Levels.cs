using static Tuckaway.Game.GameServiceSystems.Analytics.LevelsAnalytics;

namespace Tuckaway.Game.GameServiceSystems.Analytics;

// The events of a level, which begin with the parameters of the mission that is current when they are sent.
public sealed partial class AnalyticsSystem
{
    private const string DEFAULT_TAG_NAME = "Traveling";

    private readonly LevelsAnalytics levelsAnalyticsData = new();

    public void SetLevelParams(LevelTypeEnum type, GameModeEnum gameMode, LevelLoginActionEnum loginAction)
    {
        levelsAnalyticsData.LevelType = type;
        levelsAnalyticsData.GameMode = gameMode;
        levelsAnalyticsData.LoginAction = loginAction;
    }

    public void SendZoomUsed(int lastFindTime, IReadOnlyCollection<string> remainingItemsIds) => SendLevelEvent("zoom_use", new()
    {
        ["time"] = lastFindTime,
        ["remaining_items_count"] = remainingItemsIds.Count,
        ["remaining_items_ids"] = AnalyticsHelper.GetRemainingItemsIds(remainingItemsIds),
    });

    private async Task SendLevelStart()
    {
        await Wait.Until(() => adsManager.InterstitialAlreadyShownOnLevel, destroyCancellation.Token);
        if (levelsAnalyticsData.LoginAction != LevelLoginActionEnum.restart_application)
        {
            analyticsSaveData.hintUsedOnLevel = 0;
            analyticsSaveData.levelCount++;
        }

        SendLevelEvent("level_start", []);
    }

    // Two frames on, the last find has been reported and the win's stars have reached the play pass. A milestone marks how far
    // the player has come on the main line, which a loss or a leave shows as well as a win.
    private async Task SendLevelFinish(Dictionary<string, object> parameters)
    {
        await Wait.NextFrame(destroyCancellation.Token);
        await Wait.NextFrame(destroyCancellation.Token);
        if (DEFAULT_TAG_NAME.Equals(missionSelector.CurrentLocationTagName, StringComparison.OrdinalIgnoreCase))
        {
            FirebaseAnalitycsWrapper.LogLevelChange(missionSelector.CurrentMissionIndex);
        }

        parameters["event_status"] = RunningPlayPass?.LastProgressGoal.ProgressText ?? "";
        parameters["hint_show_use"] = analyticsSaveData.hintUsedOnLevel;
        SendLevelEvent("level_finish", parameters);
    }

    private async Task SendHintUse(Dictionary<string, object> parameters)
    {
        await Wait.NextFrame(destroyCancellation.Token);
        analyticsSaveData.hintUsedOnLevel++;
        SendLevelEvent("hint_use", parameters);
    }

    private async Task SendLevelEventNextFrame(string eventName, Dictionary<string, object> parameters)
    {
        await Wait.NextFrame(destroyCancellation.Token);
        SendLevelEvent(eventName, parameters);
    }

    private void SendLevelEvent(string eventName, Dictionary<string, object> parameters) =>
        SendEvent(eventName, GetLocationParams().Concat(parameters).ToDictionary());

    private Dictionary<string, object> GetLocationParams() => new()
    {
        ["level_number"] = missionSelector.CurrentMissionIndex + 1,
        ["level_name"] = missionSelector.CurrentMissionId,
        ["location"] = missionSelector.CurrentLocationTagName,
        ["level_type"] = levelsAnalyticsData.LevelType.ToString(),
        ["login_action"] = levelsAnalyticsData.LoginAction.ToString(),
        ["game_mode"] = levelsAnalyticsData.GameMode.ToString(),
    };
}
