/*
 * The wish drawer and the progress row are tested alone, built by hand from widgets placed in the
 * test world. RowOfFour makes a row 400 wide with four icons, and the tests then show or mark some
 * of them and read back layout and sprites.
 */
using Wishnook.Content.Sprites;

namespace Wishnook.Game.Tests.Wishes;

public sealed class WishPanelTests : WorldTest
{
    [Fact]
    public void TheDrawerShowsAWishsIconOrSaysThatItIsUnknown()
    {
        var drawer = Place(new WishDrawer { panel = new("Panel"), imgWish = Place(new Image()), lblWish = Place(new Label()) });
        drawer.alert = new("Alert") { ActiveSelf = false };

        drawer.SetWish(Place(new GuitarWish { icon = Icons.Star }));
        Assert.Equal((Icons.Star, true), (drawer.imgWish.Sprite, drawer.alert.ActiveSelf));
        drawer.SetWish(null);
        Assert.Equal((null, "Unknown"), (drawer.imgWish.Sprite, drawer.lblWish!.Text));
    }

    /// <summary>
    /// Mode 0 keeps the row at 400 and spreads the icons: three get a spacing of 136. Mode 1 fits
    /// the row to them: 32 wide for one and 232 for three, with a spacing of 36. A single icon has
    /// no spacing in either mode.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 400, -32, 136)]
    [InlineData(0, 1, 400, -32, 0)]
    [InlineData(1, 3, 232, 0, 36)]
    [InlineData(1, 1, 32, -16, 0)]
    public void TheRowSpreadsItsIconsOrShrinksToThem(int mode, int shown, float width, float left, float spacing)
    {
        var progress = RowOfFour(mode);
        progress.SetIconsVisibleStatus(shown);
        Host.Step();

        var row = progress.horizontalLayoutGroup!;
        Assert.Equal((width, left, spacing), (row.Entity.Rect.Width, row.Padding.Left, row.Spacing));
    }

    [Fact]
    public void MarkingAnIconShowsThoseBeforeIt()
    {
        var progress = RowOfFour(mode: 0);
        progress.SetIconsVisibleStatus(0);
        // Marking index 2 shows icons 0 and 1 and puts the star on icon 2, which itself stays
        // hidden. Indexes 4 and -1 lie outside the four icons and must change nothing.
        progress.SetState(2, 2);
        progress.SetState(4, 1);
        progress.SetState(-1, 1);

        Assert.Equal([true, true, false, false], progress.icons.Select(icon => icon.Entity.IsActive));
        Assert.Equal([null, null, Icons.Star, null], progress.icons.Select(icon => icon.Sprite));
    }

    static WishesProgress RowOfFour(int mode)
    {
        var row = Place(new StackLayout());
        row.Entity.Rect.Width = 400;
        // Each icon sits in a slot of its own, so hiding the icon leaves its slot in the row.
        return row.Entity.Add(new WishesProgress
        {
            horizontalLayoutGroup = row,
            mode = mode,
            doneSprite = Icons.Star,
            icons = [.. Enumerable.Range(0, 4).Select(_ => row.Entity.AddChild("Slot").AddChild("Icon").Add<Image>())],
        });
    }
}
