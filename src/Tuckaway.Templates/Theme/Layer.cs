namespace Tuckaway.Templates.Theme;

/// <summary>What lies on what, from the bottom to the top.</summary>
public enum Layer
{
    Backdrop,
    Screen,
    TutorialPointer,
    Win,
    Lose,
    Pause,
    TapToContinue,
    Confirmation,
    PlayPass,
    BottomBar,
    Settings,
    Puzzle,
    WellDone,
    BadgeTutor,
    DailyReward,
    Notification,
    Toast,
    Curtain,
    Video,
}
