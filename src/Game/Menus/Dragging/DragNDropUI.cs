namespace Wishnook.Game.Menus;

/// <summary>The same for a piece of a window. While it is dragged the pointer passes through it, to the drop areas beneath.</summary>
public sealed class DragNDropUI : DragNDrop, IPressHandler, IDragHandler
{
    /// <summary>The graphics that took the pointer before the drag.</summary>
    [Transient] readonly List<Graphic> targets = [];

    [Transient] bool isPressed, dropped;
    Vector3 touchPos, currPos;

    /// <summary>After every move of the pointer, whether or not it drags.</summary>
    public event Action? onDrag;

    protected override float holdThreshold => 0.25f;
    protected override Vector3 DeltaPos => Entity.Position - currPos;
    protected override Vector3 StartPos => touchPos;
    protected override float DragDelta => Vector3.Distance(touchPos, currPos);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        touchPos = currPos = new(pointer.Position, 0);
        isPressed = true;
        OnPress();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        OnRelease();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // A press that began on a button of this piece sends its drag here, and never its release.
        if (!isPressed)
            return;
        currPos = new(pointer.Position, 0);
        OnMove();
        onDrag?.Invoke();
    }

    protected override void Initialize() { }

    protected override void WatchPointer() { }

    protected override void ApplyPosition() => Moved?.Position = currPos + deltaPos;

    protected override void OnBeginDrag()
    {
        base.OnBeginDrag();
        targets.AddRange(Entity.GetAllInChildren<Graphic>().FindAll(graphic => graphic.TakesPointer));
        targets.ForEach(graphic => graphic.TakesPointer = false);
    }

    protected override void OnDrop()
    {
        base.OnDrop();
        dropped = true;
    }

    protected override void LateUpdate()
    {
        if (dropped)
            TakePointerAgain();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
        TakePointerAgain();
    }

    void TakePointerAgain()
    {
        targets.ForEach(graphic => graphic.TakesPointer = true);
        targets.Clear();
        dropped = false;
    }
}
