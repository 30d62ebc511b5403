namespace Tuckaway.Game.MetaGameplay.GameEvents.BadgeHunt;

/// <summary>Shows the progress towards the next puzzle as a goal. Its amount is a remainder, so it never completes.</summary>
public sealed class PuzzleProgressionGoal(GameEvent owner, GameEventGoalData data, PuzzlesCollectionMechanics puzzlesMechanics)
    : GameEventGoal(owner, data)
{
    public override int CurrentAmount => puzzlesMechanics.CurrentBadgesProgressAmount;

    public override int TargetAmount => puzzlesMechanics.AmountBadgesToCollectPuzzle;
}
