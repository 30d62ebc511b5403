namespace Tuckaway.Game.Lobby.UI.Puzzle;

/// <summary>How far the player is with the puzzle under a block.</summary>
public enum PuzzleBlockState
{
    Unknown = 0,
    Locked = 1,
    InProgress = 2,
    Unlocked = 3,
}
