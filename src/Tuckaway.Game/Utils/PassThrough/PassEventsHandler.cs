namespace Tuckaway.Game.Utils.PassThrough;

/// <summary>The rule by which an event is handed on, and the adding and removing of the components that do so.</summary>
public static class PassEventsHandler
{
    // A drag is passed in every frame, so the lists are used again. One is not enough: a listener may pass the event in turn.
    private static readonly Stack<List<SceneObject>> SpareLists = [];

    /// <summary>Every other object under the pointer gets the event, topmost first; their parents do not.</summary>
    public static void PassEvent<T>(PointerEvent pointer, PointerEventKind<T> kind, SceneObject sender)
        where T : class
    {
        var hits = SpareLists.TryPop(out var spare) ? spare : [];
        EventSystem.Current.Raycast(pointer.Position, hits);
        hits.Remove(sender);
        foreach (var hit in hits)
        {
            kind.Send(hit, pointer);
        }

        hits.Clear();
        SpareLists.Push(hits);
    }

    public static void SetupComponents(PassComponentsController? controller, SceneObject? target)
    {
        if (controller is null || target is null)
        {
            return;
        }

        TryAddComponent<PassOnDragHandler>(controller.AnyDrag, target)
            ?.Setup(controller.Drag, controller.BeginDrag, controller.EndDrag, controller.InitializePotentialDrag);
        TryAddComponent<PassOnPointerClickHandler>(controller.PointerClick, target);
        TryAddComponent<PassOnPointerDownHandler>(controller.PointerDown, target);
        TryAddComponent<PassOnPointerUpHandler>(controller.PointerUp, target);
        TryAddComponent<PassOnScrollHandler>(controller.Scroll, target);
    }

    /// <summary>Removes the handlers that the controller does not ask for.</summary>
    public static void CleanUpComponents(PassComponentsController? controller, SceneObject? target, bool editorCalled)
    {
        if (controller is null || target is null)
        {
            return;
        }

        CleanUpComponent<PassOnDragHandler>(controller.AnyDrag, target, editorCalled);
        CleanUpComponent<PassOnPointerClickHandler>(controller.PointerClick, target, editorCalled);
        CleanUpComponent<PassOnPointerDownHandler>(controller.PointerDown, target, editorCalled);
        CleanUpComponent<PassOnPointerUpHandler>(controller.PointerUp, target, editorCalled);
        CleanUpComponent<PassOnScrollHandler>(controller.Scroll, target, editorCalled);
    }

    public static void CleanUpAllComponents(SceneObject target, bool editorCalled)
    {
        foreach (var handler in target.Components.OfType<PassEventHandlerComponent>().ToArray())
        {
            Remove(handler, editorCalled);
        }
    }

    public static T? TryAddComponent<T>(bool componentEnabled, SceneObject target)
        where T : Component, new() => componentEnabled ? target.Add(new T()) : null;

    public static void CleanUpComponent<T>(bool componentEnabled, SceneObject target, bool editorCalled)
        where T : Component
    {
        if (!componentEnabled && target.Get<T>() is { } component)
        {
            Remove(component, editorCalled);
        }
    }

    private static void Remove(Component component, bool atOnce)
    {
        if (atOnce)
        {
            component.DestroyNow();
        }
        else
        {
            component.Destroy();
        }
    }
}
