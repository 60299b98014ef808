/*
 * Collects the press and drag handlers of the chosen entities at the start and forwards each
 * pointer event to them through Pass. OnPointerDown also notes the place and time, which
 * OnPointerUp compares with its own to decide whether to raise onClick.
 */
namespace Wishnook.Game.Menus;

/// <summary>Hands its presses and drags on to other pieces, and takes a short, still press for a click of its own.</summary>
public sealed class PassEvents : Component, IPressHandler, IDragHandler
{
    const float ClickSeconds = 0.5f, ClickDistance = 5;

    /// <summary>Read once, at the start.</summary>
    public List<Entity> passEventsTo = [];

    [Transient] readonly List<IPressHandler> pressHandlers = [];
    [Transient] readonly List<IDragHandler> dragHandlers = [];
    Vector2 downPos;
    float downTime;

    public event Action? onClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        (downPos, downTime) = (pointer.Position, Time.Scaled);
        Pass(pressHandlers, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Pass(pressHandlers, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Both limits are exclusive: 0.3 seconds and a distance of 3 make a click, 0.5 seconds or
        // a distance of 5 do not. Only the end points count, not the path between them, and the
        // receivers have had their release before onClick is raised.
        if (Time.Scaled - downTime < ClickSeconds && Vector2.Distance(pointer.Position, downPos) < ClickDistance)
            onClick?.Invoke();
    }

    public void OnDragStart(PointerEvent pointer) => Pass(dragHandlers, pointer, static (handler, pointer) => handler.OnDragStart(pointer));

    public void OnDrag(PointerEvent pointer) => Pass(dragHandlers, pointer, static (handler, pointer) => handler.OnDrag(pointer));

    public void OnDragEnd(PointerEvent pointer) => Pass(dragHandlers, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));

    protected override void OnStart()
    {
        foreach (var receiver in passEventsTo.Where(entity => entity.IsAlive()))
        {
            pressHandlers.AddRange(receiver.GetAll<IPressHandler>());
            dragHandlers.AddRange(receiver.GetAll<IDragHandler>());
        }
    }

    static void Pass<T>(List<T> handlers, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        foreach (var handler in handlers)
        {
            // The lists are not trimmed after the start, so a handler destroyed since then is
            // skipped here, as is one that is not a Component.
            if (handler is Component { IsDestroyed: false })
                deliver(handler, pointer);
        }
    }
}
