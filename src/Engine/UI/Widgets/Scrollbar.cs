/*
 * Turns a press or drag along the handle's parent into a value from 0 to 1. A press stores the
 * grip and then acts as the first drag. Dragging sets Value, which moves the handle through Show
 * and raises Changed only if the clamped value differs.
 */
namespace Wishnook.Engine.UI;

/// <summary>A handle that slides in its parent. The value is 0 at the left or the top.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    float current, handleShare = 0.2f, grip;

    public event Action<float>? Changed;

    public Axis Direction { get; init; } = Axis.Vertical;
    public UiRect Handle { get; set; } = null!;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            Show(value, handleShare);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>Moves the handle and sets its share of the track, without raising the event.</summary>
    public void Show(float value, float share)
    {
        (current, handleShare) = (Num.Clamp01(value), Math.Clamp(share, 0.1f, 1));
        // Height runs upward, so a vertical bar flips the value: at 0.25 with a share of 0.2, the
        // handle spans 0.6 to 0.8.
        var start = (Direction == Axis.Horizontal ? current : 1 - current) * (1 - handleShare);
        Handle.AnchorMin = Vector2.Zero.With(Direction, start);
        Handle.AnchorMax = Vector2.One.With(Direction, start + handleShare);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Measured from the handle's left or top edge, so a grabbed handle doesn't jump; a press
        // elsewhere centres it on the pointer.
        grip = Handle.Contains(pointer.Position) ? ShareAt(pointer) - current * (1 - handleShare) : handleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Num.Share(0, 1 - handleShare, ShareAt(pointer) - grip);
    }

    float ShareAt(PointerEvent pointer)
    {
        var track = Handle.Parent!;
        var share = ((track.ScreenToLocal(pointer.Position) - track.Area.Min) / track.Size).Along(Direction);
        return Direction == Axis.Horizontal ? share : 1 - share;
    }
}
