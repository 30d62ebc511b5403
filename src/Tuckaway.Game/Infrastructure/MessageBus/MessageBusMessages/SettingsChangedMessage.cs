namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The player flipped a switch of the settings.</summary>
public readonly record struct SettingsChangedMessage(SettingsChangedMessage.SettingsActionEnum SettingsAction)
{
    /// <summary>The switch and its new state.</summary>
    public enum SettingsActionEnum
    {
        unknown = 0,
        sound_on = 1,
        sound_off = 2,
        music_on = 3,
        music_off = 4,
        vibro_on = 5,
        vibro_off = 6,
    }

    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["action"] = SettingsAction.ToString(),
    };
}
