using Autofac;
using Microsoft.Extensions.Time.Testing;

namespace Tuckaway.Headless;

/// <summary>The device that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HeadlessOptions
{
    public static readonly Vector2 Tablet = new(810, 1080);

    public static readonly Vector2 Phone = new(540, 960);

    public Vector2 ScreenSize { get; init; } = Tablet;

    public int Seed { get; init; } = 1;

    /// <summary>Hand the same clock to the next host to have time go on across a restart.</summary>
    public FakeTimeProvider Time { get; init; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Its own clock, so that setting the wall clock moves no timestamp, as on a real device.</summary>
    public FakeTimeProvider Stopwatch { get; init; } = new();

    public AssetCatalog Catalog { get; init; } = new();

    /// <summary>Give one to keep progress across a restart; without it the host makes a folder and deletes it again.</summary>
    public DataFolder? DataFolder { get; init; }

    public Action<ContainerBuilder>? RegisterServices { get; init; }

    public Action? ReturnFreedMemory { get; init; }
}
