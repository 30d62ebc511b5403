namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>Why an element is shown. The names go out to analytics.</summary>
public enum UiShowReason
{
    unknown = 0,
    application_start = 1,
    application_on_focus = 2,
    pressed_open_button = 3,
    previous_popup_closed = 4,
    got_error = 5,
    fail_gameplay = 6,
    need_to_confirm_action = 7,
    got_reward = 9,
}
