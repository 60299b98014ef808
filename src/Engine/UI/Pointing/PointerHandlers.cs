namespace Wishnook.Engine.UI;

/// <summary>Points are on the logical screen.</summary>
/// <param name="Delta">The pointer's movement in this frame.</param>
/// <param name="Hit">The graphic's entity under the pointer.</param>
/// <param name="Dragged">The entity whose drag handlers follow this press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Entity? Hit, Entity? Dragged);

// An event goes to the nearest entity, from the one that was hit upward, that has a handler for it, and there to every enabled one.
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then; also when another entity takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Every entity from the one that was hit upward is hovered.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
