namespace Wishnook.Game.Menus;

/// <summary>Draws a thing of the scene over all else while it is dragged.</summary>
public class ChangeLayerWhileDrag : Component
{
    int storedLayer;

    protected override void OnStart()
    {
        if (Get<DragNDrop>() is not { } dragged)
            return;
        dragged.onBeginDrag += Lift;
        dragged.onDrop += Lower;
    }

    protected virtual void Lift()
    {
        storedLayer = Entity.Layer;
        Entity.Layer = Layers.Hands;
    }

    protected virtual void Lower() => Entity.Layer = storedLayer;
}
