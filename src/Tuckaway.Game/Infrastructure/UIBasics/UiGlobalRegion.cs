namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>Where the player is when an element is shown. The names go out to analytics.</summary>
public enum UiGlobalRegion
{
    unknown = 0,
    game = 1,
    lobby = 2,
    badge_event = 5,
}
