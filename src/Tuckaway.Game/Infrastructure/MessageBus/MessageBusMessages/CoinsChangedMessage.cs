namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>The player gained or spent this many coins.</summary>
public readonly record struct CoinsChangedMessage(
    int CoinsValue,
    CoinsChangedMessage.CoinsChangedCategory Category,
    CoinsChangedMessage.SoftCurrencyChangeScreen Screen)
{
    public const string ITEM_ID = "Coins";

    /// <summary>Why the coins changed.</summary>
    public enum CoinsChangedCategory
    {
        use_hint = 0,
        play_pass_reward = 2,
    }

    /// <summary>Where the coins changed; reported as its number.</summary>
    public enum SoftCurrencyChangeScreen
    {
        unknown = 0,
        gameplay = 1,
        play_pass = 3,
    }

    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["category"] = Category.ToString(),
        ["item_id"] = ITEM_ID,
        ["value"] = CoinsValue,
        ["screen"] = Screen,
    };
}
