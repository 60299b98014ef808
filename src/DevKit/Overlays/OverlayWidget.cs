namespace Tessary.DevPanel;

/// <summary>A widget that stays on screen while the panel is closed, and can be dragged and scaled.</summary>
// After whatever moves the camera or the HUD in the frame.
[RunOrder(1000)]
public abstract class OverlayWidget : Widget, IDragHandler
{
    /// <summary>On the overlay's own rectangle.</summary>
    public Image handleImage = null!;

    Canvas? rootCanvas;
    bool isDrag;
    Vector2 defaultSize;

    /// <summary>The new position, after each step of a drag.</summary>
    public event Action<Vector3>? OnWidgetDrag;

    public UiRect Rect => Entity.Rect;

    /// <summary>
    /// Where it was put or dragged to. It is drawn there unless that is on the HUD, which pushes it toward the middle, or on an
    /// open window, from which it steps aside, or waits off the screen while there is no room beside it.
    /// </summary>
    public Vector2 Place { get; set; }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDrag || rootCanvas is null)
            return;
        Place += pointer.Delta / rootCanvas.Entity.WorldScale.X;
        OnWidgetDrag?.Invoke(new(Place, 0));
    }

    public virtual void Initialize(int index)
    {
        indexInSection = index;
        defaultSize = handleImage.Rect.Size;
        Place = Rect.AnchoredPosition;
        rootCanvas = Entity.Parent?.GetInParents<Canvas>();
        if (rootCanvas is null)
            Log.Warning("An overlay widget must have a parent rectangle on a canvas.");
    }

    protected override void LateUpdate()
    {
        Rect.AnchoredPosition = Place;
        if (rootCanvas is null)
            return;
        var scale = rootCanvas.Entity.WorldScale.X;

        // An open window dims the HUD under it, so that only the window is then in the way.
        if (WindowPanel.AnyOpen)
            Rect.AnchoredPosition += (WindowPanel.Clearance(Rect.ScreenArea, Screen.Size) ?? 2 * Screen.Size) / scale;
        else
            Rect.AnchoredPosition += (HudLayout.Clearance(Rect.ScreenArea, Screen.Size / 2) ?? 2 * Screen.Size) / scale;
    }

    public void SetDragStatus(bool status) => handleImage.Enabled = isDrag = status;

    public void SetSize(float sizeFactor) => handleImage.Rect.Size = defaultSize * sizeFactor;

    public void SetScale(float scaleFactor) => handleImage.Entity.LocalScale = new(scaleFactor);

    public struct SerializableVector3(float x, float y, float z)
    {
        public float x = x, y = y, z = z;
    }
}
