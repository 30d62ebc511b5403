namespace Tuckaway.Game.Lobby.UI.BottomBar;

/// <summary>The tabs of the bottom bar, by their place in its list of buttons.</summary>
public enum BottomBarButtons
{
    REWARDS_BUTTON_INDEX = 1,
    HOME_BUTTON_INDEX = 2,
    STORY_BUTTON_INDEX = 3,
    PLAY_PASS_BUTTON_INDEX = 4,
}
