/*
 * Turns a press, its moves and its release into click, hold, drag and drop events. Update polls
 * the pointer through WatchPointer, which calls OnPress, OnMove and OnRelease; DragNDropUI empties
 * that hook and calls the three from pointer events instead. A drag can begin on the press, on a
 * move past the threshold or after a hold, and each goes through StartDrag. The three share
 * pointerDown, dragging and dragDelta, so a move or release makes sense only after a press.
 */
namespace Wishnook.Game.Menus;

/// <summary>Tells a tap, a hold and a drag apart, and moves a thing of the scene with the pointer.</summary>
public class DragNDrop : Component
{
    /// <summary>
    /// Greatest distance between press and release that still counts as a click: scene units here,
    /// pointer units in DragNDropUI.
    /// </summary>
    const float TapLimit = 10;
    static readonly Vector3 HoldJump = new(10, 10, 0);

    public bool canBeDragged = true;
    public bool dragStartsOnTap;

    /// <summary>Moving does not start a drag; only holding still does.</summary>
    public bool dragStartOnHold;

    /// <summary>A copy is dragged instead, and is then its listener's to keep or destroy.</summary>
    public bool createCopy;

    public bool invokeEventsOnCopy;

    protected Vector3 deltaPos, startPos;

    [Transient] DragNDrop? copyDND;
    [Transient] bool pointerDown, isCaught;
    float dragDelta, holdTimer;

    public event Action? onBeginDrag, onDrop, onClick, onHold;

    /// <summary>It was pressed, and cannot be dragged now.</summary>
    public event Action? onBreakDragAction;

    public event Action? onCompleteDragAction;

    [field: Transient]
    public bool dragging { get; private set; }

    public Entity? copy => copyDND.IfAlive()?.Entity;

    protected virtual float dragThreshold => 0.1f;
    protected virtual float holdThreshold => 0.5f;

    /// <summary>From the pointer to the entity, on the screen.</summary>
    protected virtual Vector3 DeltaPos => Camera.Main!.WorldToScreen(Entity.Position) - new Vector3(Controls.Pointer, 0);

    protected virtual Vector3 StartPos => UnderPointer;
    protected virtual float DragDelta => Vector3.Distance(startPos, UnderPointer);
    protected Entity? Moved => createCopy ? copy : Entity;

    Vector3 UnderPointer => Camera.Main!.ScreenToWorld(new Vector3(Controls.Pointer, 0) + deltaPos);
    /// <summary>
    /// Null when the copy should speak but was not made yet or has been destroyed; callers must
    /// allow for that.
    /// </summary>
    DragNDrop? Announcer => createCopy && invokeEventsOnCopy ? copyDND.IfAlive() : this;

    public void OnPress()
    {
        // Must come before startPos, since StartPos reads deltaPos through UnderPointer.
        deltaPos = DeltaPos;
        startPos = StartPos;
        pointerDown = true;
        holdTimer = 0;
        dragDelta = 0;
        if (!canBeDragged)
            onBreakDragAction?.Invoke();
        else if (dragStartsOnTap)
            StartDrag();
    }

    public void OnMove()
    {
        dragDelta = DragDelta;
        if (!canBeDragged)
            return;
        if (!dragging && !dragStartOnHold && dragDelta > dragThreshold)
            StartDrag();
        if (dragging)
            ApplyPosition();
    }

    public void OnRelease()
    {
        // WatchPointer calls this in each frame without a caught press, and a hold that started no
        // drag has already cleared the flag, so neither gives a click.
        if (!pointerDown)
            return;
        var dragged = dragging;
        pointerDown = false;
        // A piece that cannot be dragged may still be clicked after a small slip: a move of 4 is
        // over the threshold of 0.1 but under the limit of 10, and the click then comes from this
        // piece, not its copy.
        if (dragged)
            Announcer?.OnDrop();
        else if (DragDelta <= TapLimit)
            (dragDelta <= dragThreshold ? Announcer ?? this : this).onClick?.Invoke();
        dragDelta = 0;
        dragging = false;
        if (dragged)
            onCompleteDragAction?.Invoke();
    }

    public void StartDrag()
    {
        // The copy has to exist first, as it may be the one that announces the drag.
        if (createCopy)
            CreateCopy();
        Announcer?.OnBeginDrag();
        dragging = pointerDown = true;
    }

    public void DestroyGO() => Entity.Destroy();

    protected virtual void Initialize()
    {
        if (Get<Collider>() is null)
            Entity.Add(new BoxCollider { IsTrigger = true });
    }

    protected virtual void OnBeginDrag() => onBeginDrag?.Invoke();

    protected virtual void OnDrop() => onDrop?.Invoke();

    protected virtual void ApplyPosition() => Moved?.Position = UnderPointer;

    /// <summary>The scene sends no pointer events, so the collider is watched for them.</summary>
    protected virtual void WatchPointer()
    {
        var pressed = Controls.WasPressed(Key.MouseLeft);
        // Only a press on the piece catches it; after that it stays caught while the button is
        // held, even when the pointer leaves the collider.
        isCaught = pressed ? IsPointedAt() : isCaught && Controls.IsHeld(Key.MouseLeft);
        if (!isCaught)
            OnRelease();
        else if (pressed)
            OnPress();
        else
            OnMove();
    }

    protected override void OnStart() => Initialize();

    protected override void Update()
    {
        WatchPointer();
        // Time adds up only while the pointer has stayed within the threshold, and unscaled, so
        // holds work in a paused game.
        if (pointerDown && !dragging && dragDelta <= dragThreshold && (holdTimer += Time.UnscaledDelta) >= holdThreshold)
            Hold();
    }

    // No release reaches what has been switched off, as when its window closes.
    protected override void OnDisable()
    {
        // A drag in progress ends with its drop events, while a mere press is forgotten without a
        // click.
        if (dragging)
            OnRelease();
        pointerDown = isCaught = false;
    }

    bool IsPointedAt()
    {
        if (Controls.CursorCaptured || UiPointer.IsOverUi || Camera.Main is not { } camera)
            return false;
        var ray = camera.ScreenToRay(Controls.Pointer);
        // The ray meets only the piece's own layer, so things on other layers do not block the
        // press.
        return Casts.Ray(ray.Origin, ray.Direction, camera.Far, LayerMask.Of(Entity.Layer), out var hit) && hit.Collider.Entity == Entity;
    }

    void Hold()
    {
        onHold?.Invoke();
        // Cleared so that the hold fires once for each press; StartDrag sets it again if a drag
        // follows.
        pointerDown = false;
        if (!dragStartOnHold || !canBeDragged || dragging)
            return;
        StartDrag();
        // Shifts the grip for the rest of the drag, so the piece visibly jumps when it comes
        // loose.
        deltaPos += HoldJump;
        ApplyPosition();
    }

    void CreateCopy()
    {
        // The clone must not copy itself in turn when it is dragged.
        copyDND = this.Instantiate(Entity.Parent, prepare: clone => clone.createCopy = false);
        copyDND.Entity.TakePoseOf(Entity);
    }
}
