namespace Tuckaway.Game.Infrastructure.MessageBus.MessageBusMessages;

/// <summary>A tutorial step was completed for the first time.</summary>
public readonly record struct TutorialStepCompletedMessage(string StepName);
