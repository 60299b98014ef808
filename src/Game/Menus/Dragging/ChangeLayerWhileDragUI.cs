namespace Wishnook.Game.Menus;

/// <summary>Lifts a piece of a window over the others, and out of its list's mask, while it is dragged.</summary>
public sealed class ChangeLayerWhileDragUI : ChangeLayerWhileDrag
{
    const int DragOrder = 1500;

    [Transient] Canvas? canvas;
    bool destroyCanvas, storedOverrideSorting;
    int storedSortingOrder;

    protected override void Lift()
    {
        destroyCanvas = Get<Canvas>() is null;
        canvas = Entity.GetOrAdd<Canvas>();
        (storedSortingOrder, storedOverrideSorting) = (canvas.SortingOrder, canvas.OverrideSorting);
        (canvas.SortingOrder, canvas.OverrideSorting) = (DragOrder, true);
    }

    protected override void Lower()
    {
        if (canvas is null)
            return;
        (canvas.SortingOrder, canvas.OverrideSorting) = (storedSortingOrder, storedOverrideSorting);
        if (destroyCanvas)
            canvas.Destroy();
        canvas = null;
    }
}
