/*
 * Checks where anchors, stacks, grids and fitted text put their rectangles. Each test builds a
 * small tree below the canvas root, steps the host to let the layout run, and compares positions
 * counted from the lower left corner. The expected numbers are sums of paddings, gaps and line
 * heights.
 */
using Wishnook.Engine.UI;

namespace Wishnook.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchorsFollowTheWindowAndPositionsAreScreenPoints()
    {
        var panel = new Entity("Panel", Root).Rect.Stretch(new(Left: 100, Top: 20));
        var corner = new Entity("Corner", panel.Entity).Rect.Place(Anchor.TopRight, new(-10, -10), new(50));
        // The panel's top right corner is at (1280, 700), and the offset of -10 leads to (1270,
        // 690).
        Assert.Equal(new(1270, 690, 0), corner.Entity.Position);

        corner.Entity.Position = new(1200, 600, 0);
        // The canvas stays 1280 wide, so 1024 pixels mean a scale of 0.8 and a height of 768 / 0.8
        // = 960. Less the top edge of 20, the panel is 940 high.
        Screen.Pixels = new(1024, 768);
        Host.Step();
        Assert.Equal(new(100, 0, 1180, 940), panel.ScreenArea);
        Assert.Equal(new(-80, -100), corner.AnchoredPosition);
        Assert.Equal(new(1200, 840, 0), corner.Entity.Position);
    }

    [Fact]
    public void ACopyTakesItsAnchorsToItsParentButAMovedOneStaysPut()
    {
        var template = World.Template(() => new Entity("Card").Rect.Stretch(Edges.All(10)));
        var card = template.Instantiate(Area(100, 100, 200, 100));
        Assert.Equal(new(110, 110, 180, 80), card.ScreenArea);

        card.Entity.SetParent(Root);
        // Under the template's anchors it would stretch across the root; a change of parent keeps
        // the area instead.
        Assert.Equal(new(110, 110, 180, 80), card.ScreenArea);
    }

    [Fact]
    public void AColumnGrowsWithWrappedTextAndClosesUpInTheSameFrame()
    {
        var column = Area(0, 0, 220, 0);
        column.Add(new StackLayout { Direction = Axis.Vertical, Spacing = 5, Padding = Edges.All(10), StretchAcross = true });
        column.Add(new ContentFitter { Vertical = true });
        var label = Area(0, 0, 0, 0, column).Add(new Label { Text = "Short", FontSize = 20 });
        label.Entity.Add(new ContentFitter { Vertical = true });
        var (first, second) = (Box(0, 0, 0, 30, column), Box(0, 0, 0, 40, column));
        Host.Step();
        // Padding above and below, one line of 24, the two boxes and two gaps of 5.
        Assert.Equal(20 + 24 + 30 + 40 + 10, column.Rect.Height);

        label.Text = "Long enough to need two lines";
        first.ActiveSelf = false;
        Host.Step();
        // The text now takes two lines, and the hidden box gives up its gap as well as its height.
        Assert.Equal(20 + 48 + 40 + 5, column.Rect.Height);
        Assert.Equal(new(10, 10, 200, 40), second.Rect.ScreenArea);

        second.SiblingIndex = 0;
        Host.Step();
        // First in the column means at the top: 113 - 10 - 40 = 63.
        Assert.Equal(63, second.Rect.ScreenArea.Y);
        second.Destroy();
        Host.Step(2);
        Assert.Equal(20 + 48, column.Rect.Height);
    }

    /// <summary>
    /// With no row count the width decides: three cells of 60 and two gaps of 10 fill 200 exactly,
    /// so the fourth wraps. With two rows, the first cell stands at the right of the upper row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(2, 70, 130)]
    public void AGridWrapsItsFourthCell(int rows, float x, float y)
    {
        var grid = Area(0, 0, 200, 190)
            .Add(new GridLayout { CellSize = new(60), Spacing = new(10), Rows = rows, Alignment = Anchor.TopLeft });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(0, 0, 1, 1, grid.Entity)).ToArray();
        Host.Step();
        Assert.Equal(new(x, y), cells[rows == 0 ? 3 : 0].Rect.ScreenArea.Min);
        Assert.Equal(new(0, 60), cells[3].Rect.ScreenArea.Min);
    }

    [Fact]
    public void TextShrinksRatherThanBreakAWordAndTagsTakeNoRoom()
    {
        var label = Area(0, 0, 120, 100).Add(new Label { Text = "Настройки", FontSize = 30 });
        Assert.True(label.Overflows);
        label.MinFontSize = 12;
        Assert.False(label.Overflows);
        // The single word can't be wrapped, so it shrinks just until it fits and not down to the
        // minimum.
        Assert.InRange(label.FittedFontSize, 18, 24);

        var plain = label.PreferredWidth;
        label.Text = "<color=#ff0000><b>Настройки</b></color>";
        Assert.Equal(plain, label.PreferredWidth);
        label.RichText = false;
        // The tags are now letters like the others and take up width.
        Assert.True(label.PreferredWidth > plain * 2);
    }
}
