namespace Tuckaway.Game.Utils;

/// <summary>Measures the pinch once a frame, for everyone in the level. There is none while the level is paused.</summary>
public sealed class PinchTouchesHandler : Component, IUiElement
{
    public bool PitchBlocked { get; private set; }

    /// <summary>Screen pixels by which two fingers moved apart in this frame; negative when they moved together.</summary>
    public float PinchDelta { get; private set; }

    public void Construct(UIInjector injector, ISubscriber<UiShownMessage> shown, ISubscriber<UiClosedMessage> closed)
    {
        Own(shown.Subscribe(message => FollowPause(message.Type, isOpen: true)));
        Own(closed.Subscribe(message => FollowPause(message.Type, isOpen: false)));
        injector.RegisterWhileAlive(this);
    }

    protected override void OnFrame() =>
        PinchDelta = !PitchBlocked && EventSystem.Current.Touches is [var first, var second] ? WayApart(first, second) : 0;

    private static float WayApart(Touch first, Touch second)
    {
        var gap = first.Position - second.Position;
        return gap.Length() - (gap - first.Delta + second.Delta).Length();
    }

    private void FollowPause(Type element, bool isOpen)
    {
        if (element == typeof(SettingsPausePopup))
        {
            PitchBlocked = isOpen;
        }
    }
}
