/*
 * Hands the gameplay the number of lives set in the game constants, then has the selector continue
 * the mission. CommandRunner maps this command but does not create it globally, so it must be
 * registered from a local scope.
 */
namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands;

/// <summary>Lets a lost level go on with new lives.</summary>
public sealed class ContinueMissionCommand : ISimpleCommand
{
    private HiddenObjectGameplay gameplay = null!;
    private MissionSelector missionSelector = null!;

    public CommandType Type => CommandType.ContinueMission;

    public void Construct(HiddenObjectGameplay gameplay, MissionSelector missionSelector)
    {
        this.gameplay = gameplay;
        this.missionSelector = missionSelector;
    }

    public void Execute()
    {
        gameplay.ContinueGamePlay(GameConstants.I.Lives.LivesRestoringByAds);
        missionSelector.ContinueMission();
    }
}
