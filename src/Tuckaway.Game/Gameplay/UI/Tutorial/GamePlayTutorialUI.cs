/*
 * Keeps a pointer over one registered object and passes taps on it to that object's handler.
 * Objects are registered by id first, then SetTargetPosition picks one and Show makes the pointer
 * visible. From then on OnFrame keeps it in place until a tap completes the tutorial step and
 * hides it.
 */
namespace Tuckaway.Game.Gameplay.UI.Tutorial;

/// <summary>The first level's pointer. It stands over one object, and a tap on it counts as a tap on that object.</summary>
public sealed class GamePlayTutorialUI : Component, IUiElement, IInjectable
{
    private readonly Dictionary<string, (HiddenObjectHandler Handler, SceneObject Link)> registeredObjectsHandlers = [];
    private TutorialManager tutorialManager = null!;
    private HiddenObjectHandler? targetHiddenObject;
    private SceneObject? targetLink;

    /// <summary>Placed over the object; anchored on the pivot of <see cref="ParentRect"/>.</summary>
    public required SceneObject TutorTarget { get; init; }

    public required SceneObject ParentRect { get; init; }

    public required GamePlayTutorialOnClickHandler OnClickHandler { get; init; }

    public void Construct(TutorialManager tutorialManager, UIInjector uiInjector)
    {
        // Hidden in every case; once the step is complete the pointer is not registered either.
        Object.Active = false;
        if (!tutorialManager.IsStepCompleted(TutorialKeys.CORE_GAMEPLAY_TUTORIAL))
        {
            this.tutorialManager = tutorialManager;
            uiInjector.RegisterWhileAlive(this);
        }
    }

    /// <summary>
    /// Registering an id again replaces its earlier entry.
    /// </summary>
    public void RegisterPosition(string id, HiddenObjectHandler hiddenObjectHandler, SceneObject targetLink) =>
        registeredObjectsHandlers[id] = (hiddenObjectHandler, targetLink);

    public SceneObject GetTargetTransform(string id) => registeredObjectsHandlers[id].Link;

    /// <summary>
    /// The id must have been registered, or the lookup throws KeyNotFoundException.
    /// </summary>
    public void SetTargetPosition(string id)
    {
        (targetHiddenObject, targetLink) = registeredObjectsHandlers[id];
        // Placed at once, so the pointer need not wait for the next frame to reach its new target.
        FollowTarget();
    }

    public void Show() => Object.Active = true;

    protected override void OnCreated() => OnClickHandler.OnClicked += HandleClick;

    protected override void OnFrame() => FollowTarget();

    private void FollowTarget()
    {
        // With the link destroyed or no main camera, the pointer keeps its last position.
        if (targetLink is { IsDestroyed: false } && Camera.Main is { } camera)
        {
            TutorTarget.AnchoredPosition = UIHelpers.WorldToRectPosition(targetLink.WorldPosition, camera, ParentRect);
        }
    }

    private void HandleClick(PointerEvent pointer)
    {
        targetHiddenObject?.OnPointerClick(pointer);
        tutorialManager.SetStepComplete(TutorialKeys.CORE_GAMEPLAY_TUTORIAL, true);
        Object.Active = false;
    }
}
