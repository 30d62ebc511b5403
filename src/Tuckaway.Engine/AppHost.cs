using Autofac;

namespace Tuckaway.Engine;

/// <summary>What a host, a window or a test, lends to the engine.</summary>
public sealed record AppHost
{
    /// <summary>The wall clock, which the player may set forward or back at any moment.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Read for its timestamps alone: a clock that runs on at an even pace whatever is done to the wall clock.</summary>
    public required TimeProvider Stopwatch { get; init; }

    public required Random Random { get; init; }

    public required string Version { get; init; }

    /// <summary>In pixels.</summary>
    public required Vector2 ScreenSize { get; init; }

    public required AssetCatalog Catalog { get; init; }

    public required DataFolder DataFolder { get; init; }

    /// <summary>Adds the device and the outside services to the outermost scope.</summary>
    public Action<ContainerBuilder>? RegisterServices { get; init; }

    /// <summary>Gives the system back what has been freed but is still held for later, at a moment when the game can wait.</summary>
    public Action? ReturnFreedMemory { get; init; }
}
