namespace Tuckaway.Engine.Storage;

/// <summary>What has a stored file's name is not what the game writes there: a pipe, a device, or a file far too large.</summary>
/// <remarks>It is set aside unread, and asking again gives the same answer.</remarks>
public sealed class NotAFileException(string message) : IOException(message);
