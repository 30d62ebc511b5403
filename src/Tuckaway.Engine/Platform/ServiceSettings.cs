namespace Tuckaway.Engine.Platform;

/// <summary>What the outside services issued to this game. The host supplies it; no value is built in.</summary>
public sealed record ServiceSettings(string RewardedAdUnitId = "", string ProductAnalyticsKey = "");
