namespace Tessary.DevPanel;

/// <summary>Drags the lower edge of a rectangle up and down the screen.</summary>
public sealed class AnchorResizeHandle : Component, IDragHandler
{
    public UiRect rectTransform = null!;
    public float minHeightPercent = 0.05f;

    // Drawn outside the rectangle, so that no mask of it cuts the handle.
    UiRect targetGraphicsRectTransform = null!;

    public void OnDrag(PointerEvent pointer)
    {
        var bottom = Math.Clamp(pointer.Position.Y / Screen.Size.Y, 0, 1 - minHeightPercent);
        rectTransform.AnchorMin = rectTransform.AnchorMin with { Y = bottom };
        Follow();
    }

    protected override void OnCreate()
    {
        var copy = targetGraphicsRectTransform = new Entity(Entity.Name, rectTransform.Entity.Parent).Rect;
        copy.Pivot = Entity.Rect.Pivot;
        copy.Size = Entity.Rect.Size;
        if (Get<Image>() is not { } own)
            return;
        copy.Entity.Add(new Image { Sprite = own.Sprite, Color = own.Color, BorderScale = own.BorderScale, TakesPointer = false });
        own.Color = Color.Clear;
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy() => targetGraphicsRectTransform.IfAlive()?.Entity.Destroy();

    void Follow() => targetGraphicsRectTransform.Entity.Position = Entity.Position;
}
