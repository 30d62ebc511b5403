namespace Tuckaway.Engine.Input;

/// <summary>Hears a finger go down on its object or under it.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that it heard begin.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its object, unless another object made a drag of it.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the press that may become its drag.</summary>
public interface IPotentialDragListener
{
    /// <summary>While its content is still flying from the last drag, a press only catches it and clicks nothing.</summary>
    bool IsFlying => false;

    void OnPotentialDrag(PointerEvent pointer);
}

/// <summary>Hears the start of its drag.</summary>
public interface IBeginDragListener
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Owns the drags that start on its object or under it, wherever they go from there.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of its drag, after the click if there is one.</summary>
public interface IEndDragListener
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IScrollListener
{
    void OnScroll(PointerEvent pointer);
}
