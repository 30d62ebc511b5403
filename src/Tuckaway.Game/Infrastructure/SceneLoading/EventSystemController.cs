/*
 * Keeps a set of lock holders and enables the current event system only while the set is empty.
 * While no instance exists, blocking and unblocking do nothing.
 */
namespace Tuckaway.Game.Infrastructure.SceneLoading;

/// <summary>The input lock: the player is heard only while nobody holds it.</summary>
public sealed class EventSystemController : Component
{
    /// <summary>
    /// A set, so a holder that blocks twice is released by one unblock; holders that must not
    /// release each other need distinct objects.
    /// </summary>
    private readonly HashSet<object> controllerLockers = [];

    public static EventSystemController? I { get; private set; }

    public static void BlockControls(object locker)
    {
        I?.controllerLockers.Add(locker);
        I?.SwitchEventSystem();
    }

    public static void UnblockControls(object locker)
    {
        I?.controllerLockers.Remove(locker);
        I?.SwitchEventSystem();
    }

    protected override void OnCreated()
    {
        I = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => I = null;

    private void SwitchEventSystem() => EventSystem.Current.Enabled = controllerLockers.Count == 0;
}
