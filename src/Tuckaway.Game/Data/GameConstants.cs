namespace Tuckaway.Game.Data;

/// <summary>The tuning constants, reachable from anywhere once the boot has installed them.</summary>
public sealed class GameConstants
{
    private static GameConstants? instance;

    public static ConstantsData I =>
        instance?.ConstantsData ?? throw new InvalidOperationException("The constants are read before they are installed.");

    public ConstantsData ConstantsData { get; init; } = new();

    public void Initialize() => instance = this;
}
