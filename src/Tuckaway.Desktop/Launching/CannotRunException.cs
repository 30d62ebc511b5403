namespace Tuckaway.Desktop.Launching;

/// <summary>A reason why the game cannot start or go on, worded for the player.</summary>
internal sealed class CannotRunException(string message, Exception? cause = null) : Exception(message, cause);
