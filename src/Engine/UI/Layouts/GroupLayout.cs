namespace Wishnook.Engine.UI;

/// <summary>Places the children that are switched on, from the left and from the top.</summary>
public abstract class GroupLayout : Arranger, ILayoutSource
{
    [Transient] readonly List<UiRect> items = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public abstract float Preferred(Axis axis);

    /// <summary>The list is reused.</summary>
    protected List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is { ActiveSelf: true, RectIfAny: { } item } && item.Get<LayoutHint>() is not { Ignored: true })
                items.Add(item);
        }

        return items;
    }

    protected float Room(Axis axis) => (Rect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of that length starts.</summary>
    protected float Lead(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + (Room(axis) - length) * Alignment.X
        : Padding.Top + (Room(axis) - length) * (1 - Alignment.Y);

    protected static void Put(UiRect item, Axis axis, float lead, float length)
    {
        var size = item.Size.With(axis, length);
        (item.AnchorMin, item.AnchorMax, item.SizeOffset) = (Anchor.TopLeft, Anchor.TopLeft, size);
        var position = axis == Axis.Horizontal ? lead + length * item.Pivot.X : -lead - length * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, position);
    }
}
