/*
 * Advance reads the mouse once per call and compares it with the state kept from the call before.
 * It finds the entity under the pointer first, because hovering, presses, clicks and the wheel all
 * start from Hit. A press then fixes which entities get the later up, click and drag events, and
 * these stay fixed until Release, unless a drag takes over. Send delivers to each active handler
 * on one entity.
 */
namespace Wishnook.Engine.UI;

/// <summary>Turns the mouse's state into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerRouter
{
    const float DragThreshold = 6;

    readonly List<Entity> hovered = [];
    Entity? pressed, clickable, draggable;
    Vector2 position, delta, pressPosition;
    bool isDown, isDragging;

    public Entity? Hit { get; private set; }

    /// <summary>
    /// Built anew for each handler, so it shows the state at that moment; Release therefore clears
    /// draggable only after its last Send.
    /// </summary>
    PointerEvent Event => new(position, delta, pressPosition, Hit, draggable);

    public void Advance()
    {
        var isFree = !Controls.CursorCaptured;
        (position, delta) = (Controls.Pointer, Controls.Pointer - position);
        Hit = isFree ? UiPointer.HitTest(position) : null;
        Hover();
        if (isFree && !isDown && Controls.WasPressed(Key.MouseLeft))
            Press();
        else if (isDown && isFree && delta != Vector2.Zero)
            Drag();
        // Checked after Press, so a button that went down and up within one frame still gives a
        // full click. Capturing the cursor also ends the press, but Hit is null then and nothing
        // is clicked.
        if (isDown && !(isFree && Controls.IsHeld(Key.MouseLeft)))
            Release();
        if (Controls.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(Hit), static (handler, _) => handler.OnWheel(Controls.Wheel));
    }

    static Entity? Nearest<T>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is T and Component { IsActive: true })
                    return entity;
            }
        }

        return null;
    }

    void Hover()
    {
        // Runs backward because entries are removed on the way.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var entity = hovered[i];
            if (Hit?.IsUnder(entity) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IHoverHandler>(entity, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var entity = Hit; entity is not null; entity = entity.Parent)
        {
            if (hovered.Contains(entity))
                continue;
            hovered.Add(entity);
            Send<IHoverHandler>(entity, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Press()
    {
        if (TextField.Editing is { } field && Hit?.IsUnder(field.Entity) != true)
            Log.Guard(field, static field => field.EndEditing());
        (isDown, pressPosition) = (true, position);
        (pressed, clickable, draggable) = (Nearest<IPressHandler>(Hit), Nearest<IClickHandler>(Hit), Nearest<IDragHandler>(Hit));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Drag()
    {
        // Measured from where the press began, not from the last frame: after a press at (100,
        // 100), (103, 104) is only 5 away and starts nothing, while (106, 100) does.
        if (!isDragging && draggable is not null && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            isDragging = true;

            // A button in a list gives way to the list's scrolling.
            if (clickable != draggable)
                clickable = null;
            // The old entity gets its up event before the drag starts; if the same entity handles
            // both, its up event waits for Release.
            if (pressed != draggable)
                LetGo();
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release()
    {
        LetGo();
        // A click needs the pointer to be over the same click handler as at the press. Two nulls
        // also match, but Send does nothing with a null entity.
        if (Nearest<IClickHandler>(Hit) == clickable)
            Send<IClickHandler>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDragEnd(pointer));
        (isDown, isDragging, clickable, draggable) = (false, false, null, null);
    }

    void LetGo()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that a press taken over by a drag does not get a second up event in Release.
        pressed = null;
    }

    void Send<T>(Entity? entity, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; i < entity?.Components.Count; i++)
        {
            if (entity.Components[i] is T handler and Component { IsActive: true })
                Log.Guard((deliver, handler, pointer: Event), static call => call.deliver(call.handler, call.pointer));
        }
    }
}
