namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>Whether a cup can still be won, is won, or was missed.</summary>
public enum CupUIState
{
    InProgress = 0,
    Found = 1,
    NotFound = 2,
}
