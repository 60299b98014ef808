/*
 * Places children in equal cells by working out the grid's columns and rows, aligning that block
 * as a whole, then putting each item at its cell's offset along the axis being arranged.
 */
namespace Wishnook.Engine.UI;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Above zero, columns of so many cells are filled instead, from the right.</summary>
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>
    /// The last column needs no gap after it, so one Spacing is added to the room: 320 wide with
    /// cells of 100 and gaps of 10 gives 330.01 / 110, three columns.
    /// </summary>
    int ColumnsInUse => Columns > 0 ? Columns : Math.Max((int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);

    public override float Preferred(Axis axis) => (Extent(Cells(Items().Count)) + Padding.Total).Along(axis);

    public override void Arrange(Axis axis)
    {
        var items = Items();
        var cells = Cells(items.Count);
        var lead = Lead(axis, Extent(cells).Along(axis));
        for (var i = 0; i < items.Count; i++)
        {
            // With Rows at 2 and five items there are three columns: item 0 lands in column 2,
            // item 4 in column 0.
            var cell = Rows > 0 ? new Vector2(cells.X - 1 - i / Rows, i % Rows) : new(i % ColumnsInUse, i / ColumnsInUse);
            Put(items[i], axis, lead + (cell * (CellSize + Spacing)).Along(axis), CellSize.Along(axis));
        }
    }

    Vector2 Cells(int count) => Rows > 0
        ? new((count + Rows - 1) / Rows, Math.Min(count, Rows))
        : new(Math.Min(count, ColumnsInUse), (count + ColumnsInUse - 1) / ColumnsInUse);

    Vector2 Extent(Vector2 cells) => Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
}
