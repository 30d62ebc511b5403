namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>The cup that was won, and what happens once the player has admired it.</summary>
public sealed record PuzzleWellDonePopupPayload(CupRewardContentData RewardData, Action OnCloseAction) : IUiPayload;
