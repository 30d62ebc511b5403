namespace Tuckaway.Game.Data;

/// <summary>The root of everything authored about the game's rules and levels.</summary>
public sealed class GlobalDataContainer
{
    public required LocationsDataBase Locations { get; init; }

    public required GameEventsDataBase GameEvents { get; init; }

    public required GameConstants Constants { get; init; }

    public void Init() => Constants.Initialize();
}
