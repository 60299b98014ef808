/*
 * Collects the dragged pieces that the pointer carries in, drops those it carries out, and on
 * release of the left button reports the rest through onDrop.
 */
namespace Wishnook.Game.Menus;

/// <summary>Reports what is let go over it.</summary>
public sealed class DropArea : Component, IHoverHandler
{
    [Transient] readonly List<DragNDrop> entered = [];

    public event Action<DragNDrop>? onDrop;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<DragNDrop>() is { } dragged && !entered.Contains(dragged))
            entered.Add(dragged);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<DragNDrop>() is { } dragged)
            entered.Remove(dragged);
    }

    protected override void Update()
    {
        if (!Controls.WasReleased(Key.MouseLeft))
            return;
        // Loops over a snapshot, because a listener that switches this area off clears the list
        // meanwhile.
        foreach (var dropped in entered.ToArray())
            onDrop?.Invoke(dropped);
        entered.Clear();
    }

    protected override void OnDisable() => entered.Clear();
}
