/*
 * Builds the wardrobe's tab buttons and the scrolling grids of tiles. AddTab returns a button that
 * carries an active and an inactive look. AddList makes a scroll with a grid and has AddTile put
 * one hidden tile in it; the container gets the grid as the parent for its buttons and that tile
 * as their template.
 */
namespace Wishnook.Content.Windows;

/// <summary>The wardrobe's tabs, and the tiles under each.</summary>
static class WardrobeLists
{
    const float Tile = 82, Gap = 13;

    static readonly Sprite Nothing = Sketch.Picture("Nothing", new(100), s =>
    {
        s.Ring(50, 50, 36, Palette.Wood, 11);
        s.Line("M26 74L74 26", Palette.Wood, 11);
    });

    public static WardrobePopupButtonVisual AddTab(Component row, string term, Sprite? icon)
    {
        var face = row.AddImage(Faces.Button(Palette.Lilac), 246, 64).Named(term.Replace('/', ' '));
        face.TakesPointer = true;
        var content = face.AsRow(6, new(16, Faces.Lip, 22, 0));
        content.AddIcon(icon, 54);
        return face.Entity.Add(new WardrobePopupButtonVisual
        {
            _popupButton = face.Entity.Add<Button>(),
            _popupButtonImage = face,
            _popupButtonText = content.AddTerm(term, 26).Outlined(Palette.Lilac).Sized(0, 48).Growing(),
            _newItemsMark = face.AddBadge(),
            _popupButtonVisualActive = Look(Palette.Lilac, 1),
            _popupButtonVisualDeactive = Look(Tones.Groove, 0.92f),
        });

        static WardrobePopupButtonVisual.PopupButtonVisualData Look(Color color, float scale) =>
            new(Faces.Button(color), color.Deeper(0.72f), scale);
    }

    public static PetWardrobeItemsContainer AddList(Component body, float width)
    {
        // Three rows of 82, two gaps of 13 and 42 more make 314; further rows are reached by
        // scrolling.
        var scroll = body.AddScroll(width, 3 * Tile + 2 * Gap + 42);
        // Five columns take 5 * 82 + 4 * 13 = 462, which the width passed in has to allow for.
        var grid = scroll.Content.AddGrid(5, Tile, Tile, Gap);
        return scroll.Entity.Add(new PetWardrobeItemsContainer { buttonParent = grid.Rect, buttonTemplate = AddTile(grid) });
    }

    static WardrobeItemButton AddTile(Component grid)
    {
        var button = grid.AddImage(null, Tile, Tile, Color.Clear).Named("Item").AsButton().Hidden();
        // 100 across behind a face of 82, so a rim of 9 shows around it. Even if scaled by 1.06 it
        // reaches 12 past the tile, still within the gap of 13.
        var frame = button.AddPlate(Tile + 18, Tile + 18, Color.White, 30);
        var face = button.AddImage(null, Tile, Tile);
        face.BorderScale = 0.9f;
        // The lock is a child of the gift, so showing or hiding _lockVisual takes both along.
        var secret = face.AddIcon(Icons.Gift, 52).CenteredAt(Anchor.Center, 0, 3);
        secret.Alpha = 0.45f;
        secret.AddIcon(Icons.Lock, 34).CenteredAt(Anchor.BottomRight, -2, 4);
        return button.Entity.Add(new WardrobeItemButton
        {
            _button = button,
            _lineImage = frame,
            _buttonImage = face,
            _lockVisual = secret,
            _itemIcon = face.AddIcon(null, 70).CenteredAt(Anchor.Center, 0, 3),
            _crossIcon = face.AddIcon(Nothing, 56),
            _adPoint = Mark(Icons.Ad),
            iconShop = Mark(Icons.Bag),
            _newItemIcon = face.AddBadge(),
            _btnGreen = Faces.Button(Palette.Leaf.Lighter(0.15f)),
            _btnBlue = Faces.Button(Palette.Sky.Lighter(0.4f)),
            _btnOrange = Faces.Button(Tones.Price.Lighter(0.35f)),
            btnPurple = Faces.Button(Palette.Lilac.Lighter(0.2f)),
            icnCity = Icons.Gift,
            icnReward = Icons.Calendar,
            _selectScale = 1.06f,
        });

        // The ad and bag marks get the same corner, so they would cover each other if shown
        // together.
        UiRect Mark(Sprite icon) => face.AddIcon(icon, 34).CenteredAt(Anchor.BottomRight, -14, 16).Rect;
    }
}
