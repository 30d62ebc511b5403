namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A step of the boot is done.</summary>
public readonly record struct TechnicalStepMessage(string StepName)
{
    public Dictionary<string, object> ToAnalyticsDict() => new()
    {
        ["step_name"] = StepName,
        ["first_start"] = FirstLaunchHandler.FirstLaunch,
    };
}
