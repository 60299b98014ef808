namespace Wishnook.Content.Windows.Kit;

/// <summary>Pieces that hold others. Rows, columns and grids fit their content until they are given a size.</summary>
public static class Containers
{
    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect AddArea(string name, float width = 100, float height = 100) =>
            new Entity(name, parent.Entity).Rect.Sized(width, height);

        public StackLayout AddRow(float spacing = 16) => parent.AddArea("Row").AsRow(spacing).Fitted();

        public StackLayout AddColumn(float spacing = 16) => parent.AddArea("Column").AsColumn(spacing).Fitted();

        public GridLayout AddGrid(int columns, float cellWidth, float cellHeight, float spacing = 14) =>
            parent.AddArea("Grid").Fitted().Entity.Add(new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
                Alignment = Anchor.Top,
            });

        /// <summary>A light card to set a group apart on a window's panel.</summary>
        public Image AddCard(float width, float height, Color? color = null) =>
            parent.AddPlate(width, height, color ?? Palette.Ivory).Named("Card");

        /// <summary>A hollow in a window's panel, for a list or a picture.</summary>
        public Image AddWell(float width, float height) => parent.AddPlate(width, height, Tones.Well).Named("Well");

        /// <summary>Lays out this piece's own children as a row.</summary>
        public StackLayout AsRow(float spacing = 16, Edges padding = default) =>
            parent.Entity.Add(new StackLayout { Spacing = spacing, Padding = padding });

        public StackLayout AsColumn(float spacing = 16, Edges padding = default) =>
            parent.Entity.Add(new StackLayout { Direction = Axis.Vertical, Spacing = spacing, Padding = padding });

        /// <summary>A well that scrolls. Add to its <see cref="ScrollView.Content"/>, which is a row or a column.</summary>
        public ScrollView AddScroll(float width, float height, Axis direction = Axis.Vertical, float spacing = 12)
        {
            var well = parent.AddWell(width, height).Named("Scroll");
            well.TakesPointer = true;
            var viewport = well.AddArea("Viewport").Stretched(Edges.All(2));
            viewport.Entity.Add(new RectMask { Softness = Vector2.Zero.With(direction, 14) });

            var content = viewport.AddArea("Content").Place(Anchor.TopLeft, Vector2.Zero, viewport.Size);
            content.Entity.Add(new StackLayout { Direction = direction, Spacing = spacing, Padding = Edges.All(18) });
            content.Entity.Add(new ContentFitter { Horizontal = direction == Axis.Horizontal, Vertical = direction == Axis.Vertical });
            return well.Entity.Add(new ScrollView { Content = content, Direction = direction, Scrollbar = AddScrollbar(well, direction) });
        }
    }

    /// <summary>Keeps the piece just large enough for its text or its children.</summary>
    public static T Fitted<T>(this T piece, bool width = true, bool height = true) where T : Component
    {
        piece.Entity.Add(new ContentFitter { Horizontal = width, Vertical = height });
        return piece;
    }

    static Scrollbar AddScrollbar(Image well, Axis direction)
    {
        const float thickness = 10, inset = 20, gap = 5;
        var track = direction == Axis.Vertical
            ? well.AddPlate(thickness, well.Rect.Height - 2 * inset, Color.Clear).At(Anchor.Right, -gap)
            : well.AddPlate(well.Rect.Width - 2 * inset, thickness, Color.Clear).At(Anchor.Bottom, 0, gap);
        track.Named("Scrollbar").TakesPointer = true;
        var handle = track.AddPlate(thickness, thickness, Palette.Wood).Stretched();
        return track.Entity.Add(new Scrollbar { Direction = direction, Handle = handle.Rect });
    }
}
