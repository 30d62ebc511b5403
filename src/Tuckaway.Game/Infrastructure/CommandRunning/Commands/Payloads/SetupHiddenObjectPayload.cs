namespace Tuckaway.Game.Infrastructure.CommandRunning.Commands.Payloads;

/// <summary>An object of the picture that is to become one of those to find.</summary>
public readonly record struct SetupHiddenObjectPayload(
    string Id,
    Sprite Icon,
    bool IsBadge,
    SceneObject WorldPositionTransform,
    HiddenObjectHandler HiddenObjectHandler) : IPayload;
