namespace Wishnook.Engine.UI;

/// <summary>Moves its content, by dragging or the wheel, inside the content's parent, which usually carries a mask.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float SpeedKeptPerFrame = 0.88f;
    const float RestingSpeed = 5;

    /// <summary>A notch of the wheel glides about a hundred units.</summary>
    const float WheelSpeed = 750;

    [Transient] bool isDragged;
    float lastOffset;

    public UiRect Content { get; set; } = null!;
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>It is hidden while all the content fits.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; set; }

    public UiRect Viewport => Content.Parent!;
    public float MaxOffset => MathF.Max((Content.Size - Viewport.Size).Along(Direction), 0);

    /// <summary>How much of the content has gone past the left or top edge.</summary>
    public float Offset
    {
        get => OffsetOf(Content);
        set
        {
            var move = (Math.Clamp(value, 0, MaxOffset) - Offset) * Sign;
            if (MathF.Abs(move) > 0.001f)
                Content.AnchoredPosition += Vector2.Zero.With(Direction, move);
        }
    }

    /// <summary>0 at the left or the top, 1 at the other end.</summary>
    public float Progress
    {
        get => Num.Share(0, MaxOffset, Offset);
        set => Offset = value * MaxOffset;
    }

    float Sign => Direction == Axis.Horizontal ? -1 : 1;

    public void StopMovement() => Velocity = 0;

    /// <summary>Brings something inside the content as near to the middle as it can get.</summary>
    public void CenterOn(UiRect item)
    {
        StopMovement();
        Offset += (Viewport.Area.Center - Viewport.ScreenToLocal(item.ScreenArea.Center)).Along(Direction) * Sign;
    }

    public void OnDragStart(PointerEvent pointer) => (isDragged, Velocity) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        Offset += moved.Along(Direction) * Sign;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches) => Velocity -= notches * WheelSpeed;

    protected internal override void OnCreate() => Scrollbar?.Changed += FollowScrollbar;

    protected internal override void OnDisable() => (isDragged, Velocity) = (false, 0);

    protected internal override void LateUpdate()
    {
        // The content's size must be known before the offset is held to it.
        Layout.Flush();
        Offset += isDragged ? 0 : Velocity * Time.UnscaledDelta;
        if (isDragged)
            Velocity = Num.Blend(Velocity, (Offset - lastOffset) / Time.UnscaledDelta, 0.4f);
        else
            Velocity = MathF.Abs(Velocity) > RestingSpeed ? Velocity * SpeedKeptPerFrame : 0;

        Scrollbar?.Entity.ActiveSelf = MaxOffset > 0;
        if (MaxOffset > 0)
            Scrollbar?.Show(Progress, Viewport.Size.Along(Direction) / Content.Size.Along(Direction));
        lastOffset = Offset;
    }

    float OffsetOf(UiRect content) => Direction == Axis.Horizontal
        ? Viewport.Area.X - content.Area.X - content.Entity.LocalPosition.X
        : content.Area.Max.Y + content.Entity.LocalPosition.Y - Viewport.Area.Max.Y;

    void FollowScrollbar(float progress) => (Progress, Velocity) = (progress, 0);
}
