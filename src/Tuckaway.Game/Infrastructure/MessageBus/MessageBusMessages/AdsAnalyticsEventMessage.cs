namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A rewarded video has something to report.</summary>
public readonly record struct AdsAnalyticsEventMessage(AdsAnalytics AdsAnalytics);
