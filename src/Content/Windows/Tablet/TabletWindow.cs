/*
 * Builds two windows: the tablet's own, run by PetTabMenu, and a notice run by PetTabOfflineMenu.
 * AddTo makes the menu object first and passes it to AddNormalPanel, AddBar and AddButtons, which
 * store in it the labels, rects and buttons it works with. AddOfflinePanel serves both windows,
 * giving the menu a panel and an amount label, and the notice just the label.
 */
namespace Wishnook.Content.Windows;

/// <summary>What the tablet has earned, how full it is, and the buttons that collect.</summary>
public static class TabletWindow
{
    const float Width = 700, BarWidth = 560, BarHeight = 36, ButtonWidth = 290, ButtonHeight = 84, ArrowSpacing = 60;

    public static void AddTo(HouseScene house, PetTab tablet)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(PetTabMenu), "Tablet/title", Palette.Lilac, Width);
        // Shares a parent with the normal title. The menu gets both as its headers, so that it can
        // tell the offline case from the normal one.
        var welcome = frame.Title.Rect.Parent!.AddTerm("Tablet/welcome", 34).Outlined(Palette.Lilac).Stretched(new(48, 17, 48, 1));
        var menu = new PetTabMenu
        {
            tab = tablet,
            normalHeader = frame.Title.Entity,
            offlineHeader = welcome.Entity,
            normalClaimKey = "Tablet/collect",
            green = Faces.Button(Tones.Go),
            yellow = Faces.Button(Tones.Price),
            gray = Faces.Button(Tones.Off),
        };
        (menu.offlinePanel, menu.offlineReward) = AddOfflinePanel(frame);
        AddNormalPanel(frame, menu);
        AddButtons(frame.Body.AddRow(24), menu);
        frame.Close.Clicked += menu.Close;
        // Added after the helpers have run, so the menu enters the frame with its fields filled.
        frame.Root.Add(menu);
        AddOfflineNotice(house);
    }

    static void AddOfflineNotice(HouseScene house)
    {
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(PetTabOfflineMenu), "Tablet/welcome", Palette.Lilac, Width);
        frame.Holding(new PetTabOfflineMenu { lblReward = AddOfflinePanel(frame).Amount });
    }

    static (Entity Panel, Label Amount) AddOfflinePanel(WindowFrame frame)
    {
        var panel = frame.Body.AddColumn(8);
        panel.AddPrize(Tablet.Picture, 170);
        panel.AddTerm("Tablet/offline", 24, frame.InnerWidth);
        return (panel.Entity, AddHearts(panel));
    }

    static void AddNormalPanel(WindowFrame frame, PetTabMenu menu)
    {
        var panel = frame.Body.AddColumn(12);
        var top = panel.AddRow(30);
        top.AddIcon(Tablet.Picture, 170).Playing(Motions.Bob);
        (menu.normalPanel, menu.lblReward) = (panel.Entity, AddHearts(top));
        AddBar(panel, menu);

        var times = panel.AddArea("Times", BarWidth, 28);
        // Time, limit and full mark share one line: left, right and middle. The first two are kept
        // as labels, to be written to, while the mark has a fixed term and is kept as an entity.
        menu.lblTime = times.AddText().At(Anchor.Left);
        menu.lblMaxTime = times.AddText(color: Tones.Faint).At(Anchor.Right);
        menu.lblMax = times.AddTerm("Tablet/full", 26, color: Tones.Alert).At(Anchor.Center).Entity;
        menu.workingDescr = panel.AddTerm("Tablet/working", Texts.Body, frame.InnerWidth).Entity;
        menu.overfillDescr = panel.AddTerm("Tablet/overfilled", Texts.Body, frame.InnerWidth).Entity;
    }

    static Label AddHearts(Component parent)
    {
        var row = parent.AddRow(10);
        row.AddIcon(Icons.Heart, 76);
        // The zero stands until an amount is written into the returned label.
        return row.AddText("0", 64).Outlined(Tones.Score);
    }

    // The filling slides in from the left, behind the clock.
    static void AddBar(Component parent, PetTabMenu menu)
    {
        const float rim = 4, inner = BarWidth - 2 * rim;
        var groove = parent.AddPlate(BarWidth, BarHeight, Tones.Groove, BarHeight / 2).Named("Bar");
        // Insets of 18 on the left and 4 on the right leave a window 538 wide. The filling is 552,
        // so even when full its rounded left end is cut off by the mask.
        var window = groove.AddArea("Mask").Stretched(new(BarHeight / 2, rim, rim, rim));
        window.Entity.Add<RectMask>();
        // The two positions are offsets from the window's right edge. The start, 36 - 552 = -516,
        // leaves 538 - 516 = 22 of the filling in view; it ends 40 from the groove's left, behind
        // the clock, which reaches 12 + 29 = 41. At 0 the bar is full.
        menu.progressBar = window.AddPlate(inner, BarHeight - 2 * rim, Tones.Score, BarHeight / 2 - rim).At(Anchor.Right).Rect;
        (menu.pbStartPos, menu.pbEndPos) = (BarHeight - inner, 0);

        var arrows = window.AddArea("Arrows", 0, 0);
        // Runs from -340 to 260 in steps of 60, which makes eleven arrows, the first a whole
        // spacing beyond the bar's left end. A slide by 60, the length given to SlidingArrows,
        // lays the pattern onto itself, and the spare arrow fills the place left empty.
        for (var x = -BarWidth / 2 - ArrowSpacing; x < BarWidth / 2; x += ArrowSpacing)
            arrows.AddIcon(Icons.ArrowRight, 20).CenteredAt(Anchor.Center, x).Color = Color.White.WithAlpha(0.4f);
        menu.arrows = arrows.Entity.Add(new SlidingArrows { length = ArrowSpacing, speed = 40 }).Entity;
        // A child of the groove and not of the masked window, so the clock can overhang the bar's
        // left end uncut.
        groove.AddIcon(Icons.Clock, 58).CenteredAt(Anchor.Left, 12);
    }

    static void AddButtons(Component row, PetTabMenu menu)
    {
        menu.btnClaim = row.AddImage(menu.green, ButtonWidth, ButtonHeight).Named("Collect").AsButton();
        var lines = menu.btnClaim.AsColumn(0, new(Bottom: Faces.Lip));
        menu.normalClaim1 = lines.AddText("", 28).Outlined(Tones.Go);
        menu.normalClaim2 = lines.AddText("", Texts.Smallest);

        // The ad and ticket buttons lie on one area of a single button's size, so they cover each
        // other and are meant as alternatives.
        var place = row.AddArea("Triple", ButtonWidth, ButtonHeight);
        (menu.btnGetAd, menu.x3Reward) = AddTriple(place, "Ad", Icons.Ad, price: null);
        (menu.btnGetTicket, menu.x3RewardTickets) = AddTriple(place, "Tickets", Icons.Ticket, menu.adTicketsPrice);
        menu.btnGetAd.WaitingForAd();
        // Found by the sprite's name, which the icon from AddTriple must carry; otherwise the
        // lookup gives null and reading Rect throws. The gray icon is stretched over this one, so
        // it follows its size.
        var adIcon = menu.btnGetAd.Entity.FindChild(Icons.Ad.Name)!.Rect;
        menu.grayCam = adIcon.AddIcon(Icons.Ad).Stretched().Entity;
        menu.grayCam.Require<Image>().Color = Tones.Off.Darker(0.2f);
    }

    static (Button Button, Label Amount) AddTriple(Component place, string name, Sprite payment, int? price)
    {
        var button = place.AddImage(Faces.Button(Tones.Price), ButtonWidth, ButtonHeight).Named(name).AsButton();
        var row = button.AsRow(8, new(Bottom: Faces.Lip));
        var icon = row.AddIcon(payment, 54);
        // Null leaves the icon without a number, as for the ad. A price of zero would still be
        // written.
        if (price is not null)
            icon.AddText($"{price}", 22).Outlined().CenteredAt(Anchor.BottomRight, -6, 10);
        row.AddText("×3", 32).Outlined().Sized(70, 44);
        row.AddIcon(Icons.Heart, 38);
        return (button, row.AddText("0", 32).Outlined());
    }
}
