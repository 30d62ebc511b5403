namespace Tuckaway.Game.Infrastructure.UIBasics.Factories;

/// <summary>The canvases and factories of one layout.</summary>
public sealed record AdaptorSetup
{
    /// <summary>Holds every factory of the layout, the item factories too. Inactive until the layout is chosen.</summary>
    public required SceneObject RootObject { get; init; }

    public required LobbyUIFactory LobbyUIFactory { get; init; }

    public required SharedUIFactory SharedUIFactory { get; init; }

    public required GamePlayUIFactory GamePlayUIFactory { get; init; }

    public required RootCanvasController SmallerCanvasController { get; init; }

    public required RootCanvasController LargerCanvasController { get; init; }
}
