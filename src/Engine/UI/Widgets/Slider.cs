/*
 * Maps the pointer's place along a track to a value between Min and Max. Presses and drags set
 * Value, which stores and shows it through SetSilently, then raises Changed if it differs.
 */
namespace Wishnook.Engine.UI;

/// <summary>Runs from left to right. The fill and the handle are anchored in their parents, which give their travel.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public UiRect? Fill { get; set; }
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        // Rounding comes before the limits: with whole numbers and a Max of 2.5, 2.7 becomes 3,
        // then 2.5. Min is applied last, so it wins over a smaller Max.
        current = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        var share = Num.Share(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Rect;
        if (IsUsable)
            Value = Num.Blend(Min, Max, Num.Share(track.Area.X, track.Area.Max.X, track.ScreenToLocal(pointer.Position).X));
    }

    /// <summary>
    /// Setting Min, Max or WholeNumbers moves nothing by itself; this applies them to the value and
    /// the anchors, without the event.
    /// </summary>
    protected internal override void OnEnable() => SetSilently(current);
}
