/*
 * Reports which element of the win screen was tapped, and on which level.
 */
namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The player tapped something on the win screen.</summary>
public readonly record struct WinPopupUIClickedMessage(
    WinPopupUIClickedMessage.WinPopupUIType UIType,
    string LevelName,
    int LevelIndex)
{
    /// <summary>What was tapped.</summary>
    public enum WinPopupUIType
    {
        Unknown = 0,
        PlayPassEventUI = 1,
        CloverBadgeEventUI = 2,
        PlayNextButton = 3,
        HomeButton = 4,
    }

    /// <summary>
    /// LevelIndex counts from zero but the report counts from one, so index 0 is sent as
    /// level_number 1. The tapped element goes out under its enum name.
    /// </summary>
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["ui_type"] = UIType.ToString(),
        ["level_number"] = LevelIndex + 1,
        ["level_name"] = LevelName,
    };
}
