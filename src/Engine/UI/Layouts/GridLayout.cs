namespace Wishnook.Engine.UI;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    int ColumnsInUse => Columns > 0 ? Columns : Math.Max((int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);

    public override float Preferred(Axis axis) => (Extent(Items().Count) + Padding.Total).Along(axis);

    public override void Arrange(Axis axis)
    {
        var (items, columns) = (Items(), ColumnsInUse);
        var lead = Lead(axis, Extent(items.Count).Along(axis));
        for (var i = 0; i < items.Count; i++)
            Put(items[i], axis, lead + (new Vector2(i % columns, i / columns) * (CellSize + Spacing)).Along(axis), CellSize.Along(axis));
    }

    Vector2 Extent(int count)
    {
        var cells = new Vector2(Math.Min(count, ColumnsInUse), (count + ColumnsInUse - 1) / ColumnsInUse);
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }
}
