/*
 * Builds the window in which pets move between the house and the archive, and the notice for a
 * full house. AddTo creates the one PetsArchiveMenu first, because AddHouse and AddArchive fill
 * its places and drop areas and wire buttons to it. Both sides share AddHeader, AddPlace and
 * AddDropArea, and take their cells from ArchiveCells. AddFullNotice makes a separate window with
 * a menu of its own.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Content.Windows;

/// <summary>The house's places on the left, the archive on the right, and the window that leads there when a place is full.</summary>
public static class ArchiveWindow
{
    /// <summary>
    /// The widths follow from the cells: three columns take 3 × 118 + 2 × 10 = 374 of 418, five
    /// take 5 × 118 + 4 × 10 = 630 of 674, so both sides have 44 to spare. Three rows take 422 of
    /// the height of 468. Change these together with the cell size.
    /// </summary>
    const float HouseWidth = 418, ArchiveWidth = 674, GridHeight = 468, HeaderHeight = 48, Gap = 10;
    const int HouseColumns = 3, ArchiveColumns = 5;

    public static void AddTo(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Archive", "Archive/title", Palette.Mint, width: 1180);
        var sides = frame.Body.AddRow();
        // The menu gets the images of the window's own close button and two looks for it, a cross
        // and a tick. The icon is taken as the button's first child, so nothing may be put before
        // it there.
        var menu = frame.Root.Add(new PetsArchiveMenu
        {
            backButtonImage = frame.Close.Require<Image>(),
            backButtonIconImage = frame.Close.Entity.Children[0].Require<Image>(),
            defaultButtonVisual = new(Icons.Cross, Faces.RoundButton(Tones.Stop), Color.White),
            hasChangesButtonVisual = new(Icons.Tick, Faces.RoundButton(Tones.Go), Color.White),
            _bubbleLocKey = "Archive/cafe_closed",
            locKeyBelowMin = "Archive/keep_one",
            locKeyAboveMax = "Archive/house_full",
        });
        // The number of house cells is the capacity of the place at this moment. The house place
        // has to exist in the archive by now, or this line throws.
        AddHouse(menu, sides.AddColumn(6), house.Pets.Archive.GetPlace(PlaceID.House)!.MaxCapacity);
        AddArchive(menu, sides.AddColumn(6));
        var bubble = frame.Root.Rect.AddNote(Icons.Lock, 520);
        menu._bubblePanelController = bubble.Entity.Add(new BlockedMessageBubblePanelController
        {
            _animator = bubble,
            _animationAppearKey = Notes.Appear,
            _messageText = bubble.Entity.GetInChildren<Label>(includeInactive: true)!,
        });
        // The close button leads to Apply whichever of its two looks it has.
        frame.Close.Clicked += menu.Apply;

        var button = house.Hud.Postpone(house.Hud.AddSideButton("Archive", "Archive/title", Icons.Paw, Palette.Mint)).OnClick(menu.Open);
        button.Entity.Add(new PetsArchiveMainMenuButtonMarkerControl { _nonSawItemMarker = button.AddBadge() });
        AddFullNotice(house);
    }

    static void AddHouse(PetsArchiveMenu menu, Component column, int places)
    {
        var header = AddHeader(column, HouseWidth, Icons.House, "Archive/house");
        header.AddButton("Archive/cafe", Tones.Off, Icons.Lock, 132, HeaderHeight).OnClick(menu.OnButtonCafePanelOpenClick);
        var well = column.AddPlate(HouseWidth, GridHeight, Palette.Mint.Lighter(0.25f)).Named("House");
        var grid = well.AddGrid(HouseColumns, ArchiveCells.Width, ArchiveCells.Height, Gap);
        // AddPlace comes first because the lines below set fields of the PlaceUI it returns. The
        // hidden cell is only the template; the cells for the places are built separately, one for
        // each.
        menu.house = AddPlace(menu, well, grid, PlaceID.House, ArchiveCells.AddForHouse(grid).Hidden());
        menu.house._cardCells = [.. Enumerable.Range(0, places).Select(_ => ArchiveCells.AddForHouse(grid))];
        menu.house.minimalNeededCardsCount = 1;
        menu.houseDrop = AddDropArea(well);
    }

    static void AddArchive(PetsArchiveMenu menu, Component column)
    {
        var header = AddHeader(column, ArchiveWidth, Moon, "Archive/resting");
        header.AddTerm("Archive/hint", Texts.Smallest, color: Tones.Faint).Aligned(Anchor.Right).Sized(420, HeaderHeight);
        var scroll = column.AddScroll(ArchiveWidth, GridHeight).Named("Resting");
        var grid = scroll.Content.AddGrid(ArchiveColumns, ArchiveCells.Width, ArchiveCells.Height, Gap);
        scroll.Content.Require<StackLayout>().Alignment = Anchor.TopLeft;
        var empty = scroll.AddTerm("Archive/empty", 24, width: 420, Tones.Faint).CenteredAt(Anchor.Center, 0, -60);
        empty.AddIcon(Moon, 130).CenteredAt(Anchor.Top, 0, 86).Playing(Motions.Bob);
        // Unlike the house, the archive gets no cells in advance, only the hidden template.
        menu.archive = AddPlace(menu, scroll, grid, PlaceID.Archive, ArchiveCells.AddForArchive(grid).Hidden());
        (menu.archive._emptyPlaceMessage, menu.archive.passEventsTo) = (empty, [scroll.Entity]);
        (menu.archiveDrop, menu.scrollBar) = (AddDropArea(scroll), scroll.Scrollbar!.Entity);
    }

    /// <summary>
    /// The title starts at width 0 and grows into what the row leaves. In the archive header that
    /// is 674 − 12 padding − 44 icon − 420 hint − 20 gaps = 178, so a longer hint squeezes the
    /// title.
    /// </summary>
    static StackLayout AddHeader(Component column, float width, Sprite icon, string term)
    {
        var header = column.AddArea("Header", width, HeaderHeight).AsRow(10, Edges.Sides(6, 0));
        header.AddIcon(icon, 44);
        header.AddTerm(term, Texts.Heading).Aligned(Anchor.Left).Sized(0, HeaderHeight).Growing();
        return header;
    }

    static PlaceUI AddPlace(PetsArchiveMenu menu, Component well, GridLayout grid, PlaceID place, PetMenuUiCardCell template) =>
        well.Entity.Add(new PlaceUI
        {
            _placeId = place,
            _petsArchiveMenu = menu,
            _cardParentTransform = grid.Rect,
            _cardCellTemplate = template,
            _houseModPetTransferKeyMessage = "house_mod_pet_transfer",
        });

    /// <summary>
    /// Without a picture and in a clear colour the area can't be seen, yet it takes the pointer
    /// once shown. It starts hidden so that it doesn't cover the cards, and reaches 8 beyond the
    /// well on each side.
    /// </summary>
    static DropArea AddDropArea(Component well)
    {
        var area = well.AddImage(null, 0, 0, Color.Clear).Named("Drop").Stretched(Edges.All(-8)).Hidden();
        area.TakesPointer = true;
        return area.Entity.Add<DropArea>();
    }

    static void AddFullNotice(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, "Place full", "window_house_full_header", Palette.Coral);
        frame.Body.AddPrize(Icons.House, 130);
        frame.Body.AddTerm("Archive/choose", width: frame.InnerWidth);
        frame.Root.Add(new LocationFullMenu
        {
            menuHeader = frame.Title.Require<LocalizedText>(),
            _okButton = frame.Body.AddButton("Archive/open", Tones.Go, Icons.Paw, 280),
            _discardButton = frame.Close,
        });
    }

    static Sprite Moon { get; } = Sketch.Icon("Moon", s =>
    {
        // Two arcs join the same two points, the long way round with radius 39 and back with
        // radius 33, which leaves a crescent.
        s.Fill("M44 12A39 39 0 1 0 87 62A33 33 0 0 1 44 12Z", Palette.Butter, 2);
        s.Line("M64 18H82L64 38H82", Palette.Sky, 7);
        s.Shine("M19 50Q20 38 27 30");
    });
}
