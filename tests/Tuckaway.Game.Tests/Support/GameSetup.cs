namespace Tuckaway.Game.Tests.Support;

/// <summary>The circumstances that a <see cref="TestGame"/> runs in. They hold across its restarts.</summary>
public sealed record GameSetup
{
    public static GameSetup Phone { get; } = new() { ScreenSize = HeadlessOptions.Phone };

    public static GameSetup Tablet { get; } = new();

    public static GameSetup On(DeviceUIType device) => device == DeviceUIType.Phone ? Phone : Tablet;

    public Vector2 ScreenSize { get; init; } = HeadlessOptions.Tablet;

    public int Seed { get; init; } = 1;

    /// <summary>Seconds by which the catalog holds back its answer for a key.</summary>
    public Func<string, float>? Latency { get; init; }

    /// <summary>Replaces or breaks entries of the catalog before each launch.</summary>
    public Action<AssetCatalog>? ChangeCatalog { get; init; }

    /// <summary>Scripts the device and the outside services before each launch.</summary>
    public Action<FakeServices>? ScriptServices { get; init; }

    /// <summary>Records to find in the saves at the first launch, in place of the prepared ones with the same ids.</summary>
    public IReadOnlyList<ISaveLoadData> Records { get; init; } = [];

    /// <summary>Leaves open the daily reward that greets a returning player; otherwise it is hidden after the boot.</summary>
    public bool KeepsDailyReward { get; init; }

    public IFileSystem? Disk { get; init; }

    /// <summary>What the host does when the game hands back freed memory.</summary>
    public Action? ReturnFreedMemory { get; init; }
}
