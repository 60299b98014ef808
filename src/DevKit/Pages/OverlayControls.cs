/*
 * Links one overlay to one saved record. The constructor writes defaults on the first run, then
 * applies the record to the overlay and saves later drags. The widgets made by the Add methods
 * start from the saved values, and their callbacks write the record and the overlay together.
 */
namespace Tessary.DevPanel;

/// <summary>Keeps an overlay and its saved record in step, and makes the widgets that change both.</summary>
sealed class OverlayControls<T> where T : OverlayRecord, new()
{
    const float MIN_SIZE_FACTOR = 0.1f, MAX_SIZE_FACTOR = 2.5f;

    readonly OverlayWidget overlay;
    readonly OverlaySaveData<T> saved;
    readonly Vector2 corner;

    /// <param name="corner">The <see cref="Anchor"/> point of the screen where it starts.</param>
    public OverlayControls(OverlayWidget overlay, OverlaySaveData<T> saved, Vector2 corner)
    {
        this.overlay = overlay;
        this.saved = saved;
        this.corner = corner;
        // ResetPosition stores a place in the record, so the lines after this block can read the
        // record in the same way on a first run and on later ones.
        if (saved.IsFirstSave)
        {
            saved.SizeFactor = OverlayRecord.DEFAULT_SIZE_FACTOR;
            ResetPosition();
            saved.IsFirstSave = false;
        }
        overlay.SetDragStatus(saved.IsDrag);
        overlay.SetScale(saved.SizeFactor);
        overlay.Place = saved.Position;
        overlay.OnWidgetDrag += position => saved.Position = position.XY;
    }

    public Widget? AddDragTumbler(DevMenu menu) =>
        TumblerWidget.Create(menu, "Drag status:", saved.IsDrag, on => overlay.SetDragStatus(saved.IsDrag = on));

    public Widget? AddSizeSlider(DevMenu menu) => SliderWidget.Create(
        menu, "Size", MIN_SIZE_FACTOR, MAX_SIZE_FACTOR, saved.SizeFactor, size => overlay.SetScale(saved.SizeFactor = size));

    public Widget? AddResetButton(DevMenu menu) => ButtonWidget.Create(menu, null, "Reset Position", ResetPosition);

    /// <summary>
    /// Offset from the centre that puts the overlay in its corner. With a parent of 1920 by 1080,
    /// an overlay of 400 by 200, a corner of (1, 0) and a centre of (0.5, 0.5), it is (1520, 880) *
    /// (0.5, -0.5) = (760, -440).
    /// </summary>
    void ResetPosition() =>
        overlay.Place = saved.Position = (overlay.Rect.Parent!.Size - overlay.Rect.Size) * (corner - Anchor.Center);
}
