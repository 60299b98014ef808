namespace Wishnook.Engine.UI;

/// <summary>
/// An entity's rectangle, anchored in its parent's. The entity's position is the pivot, so moving either moves both.
/// Get it with <see cref="Entity.Rect"/>.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 middle = new(0.5f);

    Vector2 anchorMin = middle, anchorMax = middle, pivot = middle;
    Vector2 sizeOffset = new(100), size = new(100);
    Vector2 anchorPoint;

    UiRect() { }

    /// <summary>A share of the parent's rectangle, from its lower left corner.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that it turns and scales about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Change(ref sizeOffset, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition.XY - anchorPoint;
        set => Entity.LocalPosition = new(anchorPoint + value, Entity.LocalPosition.Z);
    }

    public Vector2 Size { get => size; set => SizeOffset = value - ParentArea.Size * (anchorMax - anchorMin); }
    public float Width { get => size.X; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => size.Y; set => SetSize(Axis.Vertical, value); }

    /// <summary>In the entity's own space.</summary>
    public Rect Area => Rect.Between(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>Where it is on the logical screen, if it is in a screen canvas.</summary>
    public Rect ScreenArea => Area.Transformed(Entity.WorldMatrix);

    public UiRect? Parent => Entity.Parent?.RectIfAny;

    [field: Transient]
    internal bool IsQueued { get; set; }

    Rect ParentArea => Parent?.Area ?? default;

    public void SetSize(Axis axis, float length) =>
        SizeOffset = sizeOffset.With(axis, length - (ParentArea.Size * (anchorMax - anchorMin)).Along(axis));

    /// <summary>Pins its <paramref name="anchor"/> point to the same point of the parent, plus <paramref name="offset"/>.</summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 newSize)
    {
        (AnchorMin, AnchorMax, Pivot, SizeOffset, AnchoredPosition) = (anchor, anchor, anchor, newSize, offset);
        return this;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public UiRect Stretch(Edges margins = default)
    {
        (AnchorMin, AnchorMax, SizeOffset) = (Vector2.Zero, Vector2.One, -margins.Total);
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * pivot;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 point) => Entity.ToLocal(new(point, Entity.Position.Z)).XY;

    /// <summary>False for a rectangle that is scaled down to nothing.</summary>
    public bool Contains(Vector2 screenPoint) => Entity.WorldScale is { X: not 0, Y: not 0 } && Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Has the layouts that depend on this rectangle run before the frame ends.</summary>
    public void InvalidateLayout() => Layout.Queue(this);

    internal static UiRect AddTo(Entity entity)
    {
        var rect = entity.Add(new UiRect());
        rect.JoinParent(keepPose: false);
        rect.RefitChildren();
        return rect;
    }

    internal void JoinParent(bool keepPose)
    {
        var (position, oldSize) = (Entity.LocalPosition, size);
        Refit();
        if (keepPose)
            (Size, Entity.LocalPosition) = (oldSize, position);
        InvalidateLayout();
    }

    void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        var before = Area;
        part = value;
        Refit(before);
    }

    void Refit(Rect? before = null)
    {
        before ??= Area;
        var (parent, anchored) = (ParentArea, AnchoredPosition);
        var point = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (point != anchorPoint)
            (anchorPoint, AnchoredPosition) = (point, anchored);
        size = parent.Size * (anchorMax - anchorMin) + sizeOffset;
        if (Area == before)
            return;
        InvalidateLayout();
        RefitChildren();
    }

    void RefitChildren()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
            Entity.Children[i].RectIfAny?.Refit();
    }
}
