namespace Jorn.Core;

public static class UIUtils
{
    /// <summary>Anchors a child of the canvas to the part of the screen that nothing covers.</summary>
    public static void ResizeToSafeArea(this UiRect rectTransform, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(rectTransform);
        rectTransform.AnchorMin = Screen.SafeArea.Min / canvas.Entity.Rect.Size;
        rectTransform.AnchorMax = Screen.SafeArea.Max / canvas.Entity.Rect.Size;
    }
}
