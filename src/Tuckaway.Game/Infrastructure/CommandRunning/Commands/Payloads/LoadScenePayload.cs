namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>The key of a scene, and the steps that exchange the UI for it.</summary>
public readonly record struct LoadScenePayload(string SceneName, SceneUiSteps Ui) : IPayload;
