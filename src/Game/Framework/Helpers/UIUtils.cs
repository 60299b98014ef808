namespace Jorn.Core;

public static class UIUtils
{
    /// <summary>Anchors a child of the canvas to the part of the screen that nothing covers.</summary>
    public static void ResizeToSafeArea(this UiRect rectTransform, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(rectTransform);
        ArgumentNullException.ThrowIfNull(canvas);

        // The safe area is a part of the screen, so it is shared out over the screen: the canvas's own rect may be nested
        // or not yet fitted to a resized window.
        rectTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        rectTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
