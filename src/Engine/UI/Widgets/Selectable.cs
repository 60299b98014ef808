namespace Wishnook.Engine.UI;

/// <summary>A widget that the pointer can work. It is hit through the graphics on and under its entity.</summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    [field: Transient]
    public bool IsHovered { get; private set; }

    [field: Transient]
    public bool IsPressed { get; private set; }

    /// <summary>Active and interactable, as are the groups above it.</summary>
    public bool IsUsable => IsActive && Interactable && UiGroup.Over(Entity).Interactable;

    public UiRect Rect => Entity.Rect;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected internal override void OnDisable() => IsHovered = IsPressed = false;
}
