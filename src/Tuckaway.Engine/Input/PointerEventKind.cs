namespace Tuckaway.Engine.Input;

/// <summary>One kind of pointer event, and the way to deliver it.</summary>
public sealed class PointerEventKind<TListener>(Action<TListener, PointerEvent> call)
    where TListener : class
{
    /// <summary>Calls the listeners on the object itself, not those above it. An absent object hears nothing.</summary>
    public void Send(SceneObject? target, PointerEvent pointer)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is TListener listener && target.Components[i].IsActiveAndEnabled)
            {
                Stage.Guarded((call, listener, pointer), static sent => sent.call(sent.listener, sent.pointer));
            }
        }
    }

    /// <summary>The nearest object, from this one upwards, that listens to the kind.</summary>
    internal SceneObject? ListenerAbove(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is TListener && node.Components[i].IsActiveAndEnabled)
                {
                    return node;
                }
            }
        }

        return null;
    }
}
