/*
 * Links a command class to its instance in CommandRunner: Map assigns a value to the class, and
 * the command returns the same value from Type. Two commands sharing a value would replace each
 * other.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning;

/// <summary>The number under which the runner keeps a command.</summary>
public enum CommandType
{
    Unknown = 0,
    LoadScene = 1,
    StartMission = 2,
    StartNextMission = 3,
    ContinueMission = 4,
    RestartMission = 5,
    SetupHiddenObject = 6,
    UseHint = 7,
    ShowUI = 8,
    LoadLobby = 9,
    StartLocation = 10,
    CompleteLocation = 11,
    ShowUIWithPayload = 12,
    StartLastAvailableMission = 13,
    GetPlayPassReward = 14,
    HideUI = 15,
    StartGamePlayTutorial = 16,
    ZoomUsed = 17,
    SetupColoredGameplay = 18,
    StartNextCloverMission = 19,
    StartStarsCollectMission = 20,
    StartRandomMission = 21,
}
