/*
 * Holds the colours, sizes and building blocks that the panel's widgets and window are made of.
 * The pieces extend any component and add children to it, the larger ones building on the smaller:
 * strips and buttons start from AddBox, and a scroll view contains a stack. Controls are attached
 * through Taking, which returns the control so that a widget can keep it.
 */
namespace Wishnook.Content.DevPanel;

/// <summary>The developer panel's colours and pieces: flat, dark and denser than the game's own windows.</summary>
static class PanelKit
{
    public const float TextSize = 18, SmallText = 15;
    /// <summary>
    /// A row is exactly one control plus the strip's padding of 6 above and below: 34 + 12 = 46.
    /// Change these together.
    /// </summary>
    public const float RowHeight = 46, ControlHeight = 34, ControlWidth = 420, Radius = 8;

    public static Color Ground => Color.Hex(0x262233);

    public static Color Hollow => Color.Hex(0x181521);

    public static Color Raised => Color.Hex(0x363147);

    public static Color Accent => Color.Hex(0x6f58c4);

    public static Color Dim => Color.Hex(0xaaa3bd);

    extension(Component parent)
    {
        public Image AddBox(float width, float height, Color color) => parent.AddPlate(width, height, color, Radius);

        /// <summary>A text as tall as its lines, and as wide as it is told or laid out to be.</summary>
        public Label AddLine(string text = "", float width = 0, float size = TextSize, Color? color = null)
        {
            var label = parent.AddText(text, size, width, color ?? Color.White).Aligned(Anchor.Left);
            (label.Weight, label.MinFontSize) = (FontWeight.Medium, 0);
            return label;
        }

        /// <summary>As wide as its caption needs.</summary>
        public Button AddFlatButton(string text, out Label caption, float leastWidth = 130)
        {
            var face = parent.AddBox(leastWidth, ControlHeight, Accent);
            face.AsRow(padding: Edges.Sides(16, 0));
            // The least width is both the starting size and the fitter's minimum. With 130, a
            // caption 80 wide needs 112 with its padding and stays at 130, while one 150 wide
            // gives 182.
            face.Entity.Add(new ContentFitter { Horizontal = true, MinSize = new(leastWidth, 0) });
            caption = face.AddText(text, 16, color: Color.White);
            return face.Taking(new Button()).Reacting();
        }

        public Button AddIconButton(Sprite icon, float size, Color color)
        {
            var face = parent.AddBox(size, size, color);
            face.AddIcon(icon, size / 2);
            return face.Taking(new Button()).Reacting();
        }

        /// <summary>A widget's root: a strip that grows with its tallest part.</summary>
        public StackLayout AddStrip(string name, Color? color = null)
        {
            var strip = parent.AddBox(800, RowHeight, color ?? Raised).Named(name).AsRow(12, Edges.Sides(14, 6));
            strip.Alignment = Anchor.Right;
            // Only the height is fitted, and never below RowHeight, so short rows keep an even
            // height.
            strip.Entity.Add(new ContentFitter { Vertical = true, MinSize = new(0, RowHeight) });
            return strip;
        }

        /// <summary>A column whose children take its whole width.</summary>
        public StackLayout AddStack(string name, float spacing = 6, Edges padding = default) =>
            parent.AddArea(name).AsStack(spacing, padding);

        public StackLayout AsStack(float spacing = 6, Edges padding = default)
        {
            // Children are stretched across, so they can be added with a width of 0. Only the
            // height follows the content; the width is left to the parent.
            var stack = parent.AsColumn(spacing, padding);
            (stack.StretchAcross, stack.Alignment) = (true, Anchor.Top);
            return stack.Fitted(width: false);
        }

        /// <summary>Makes the parent scroll a stack of its width, with a thin bar at its right edge.</summary>
        public ScrollView AsScroll(Edges padding, float spacing)
        {
            // The pointer needs an image to hit, even between the rows, so one is added if the
            // parent has none.
            parent.Entity.GetOrAdd<Image>().TakesPointer = true;
            var viewport = parent.AddArea("Viewport").Stretched();
            viewport.Entity.Add<RectMask>();
            var content = viewport.AddStack("Content", spacing, padding).Rect;
            // Anchored to both top corners, the content takes the viewport's width, while its own
            // fitter sets the height.
            content.Place(Anchor.TopLeft, Vector2.Zero, Vector2.Zero).AnchorMax = Anchor.TopRight;

            // Moving the lower anchor to the right edge makes both side insets count from there:
            // from 12 to 4 inside it, a bar 8 wide.
            var track = parent.AddPlate(0, 0, Color.Clear).Named("Scrollbar").Stretched(new(-12, 8, 4, 8));
            track.Rect.AnchorMin = Anchor.BottomRight;
            var handle = track.AddPlate(0, 0, Dim.WithAlpha(0.5f)).Stretched();
            var bar = track.Taking(new Scrollbar { Handle = handle.Rect });
            return parent.Entity.Add(new ScrollView { Content = content, Scrollbar = bar });
        }

        public Slider AddTrack(float width, bool hasHandle = true)
        {
            // The clear area is as tall as a control and so easy to hit, while the visible track
            // is 34 - 2 * 13 = 8 tall. The side inset of 10 is half the handle, which keeps it
            // inside at both ends. Without a handle the track fills a bar 10 tall that takes no
            // input.
            var area = parent.AddImage(null, width, hasHandle ? ControlHeight : 10, Color.Clear).Named("Slider");
            var track = area.AddPlate(0, 0, Hollow).Stretched(hasHandle ? Edges.Sides(10, 13) : default);
            var fill = track.AddPlate(0, 0, Palette.Lilac).Stretched();
            var handle = hasHandle ? track.AddDisc(20, Color.White).Rect : null;
            return area.Taking(new Slider { Fill = fill.Rect, Handle = handle, Interactable = hasHandle });
        }
    }

    /// <summary>Makes the picture the part of the control that the pointer hits.</summary>
    public static T Taking<T>(this Image face, T control) where T : Selectable
    {
        face.TakesPointer = true;
        return face.Entity.Add(control);
    }

    /// <summary>
    /// Buttons made with Taking alone, such as the tumbler and the group heads, do not get this
    /// hover effect.
    /// </summary>
    static Button Reacting(this Button button)
    {
        button.Entity.Add(new PressEffect { HoverScale = 1.03f });
        return button;
    }
}
