/*
 * Lays out the shop as one horizontal scroll of sections and fills in the IapShop that runs it.
 * AddTo is the way in: the constructor makes the frame, the shop and the card builder, then three
 * methods add the sections in order and store their rects, cards and buttons in the shop's fields.
 * The goods are registered with the house as managers, and hold the card they are sold on. The
 * house's rooms, tables, controller and HUD are read on the way, so they have to exist first.
 */
namespace Wishnook.Content.Windows;

/// <summary>The shop, which the HUD's wallets lead to: things to have once, then tickets and balls, then hearts.</summary>
public sealed class ShopWindow
{
    const float Gap = 10, Margin = 12, HeadingHeight = 46;
    /// <summary>
    /// 46 + 410 + 12 = 468, so a tall card fits under the heading with a margin below it.
    /// </summary>
    const float SectionHeight = HeadingHeight + ShopCards.TallHeight + Margin;

    readonly HouseScene house;
    readonly IapShop shop;
    readonly ShopCards cards;

    ShopWindow(HouseScene house)
    {
        this.house = house;
        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(IapShop), "Shop/title", Palette.Coral, 1180);
        var scroll = frame.Body.AddScroll(frame.InnerWidth, SectionHeight + 42, Axis.Horizontal, spacing: 14);
        var wallets = frame.Panel.Rect.AddRow(14).At(Anchor.TopLeft, 40, 20);
        // Has to be made before the cards, because ShopCards passes it on to the cards it
        // finishes.
        shop = frame.Root.Add(new IapShop
        {
            gameController = house.Controller,
            flyParent = house.Controller.flyParent,
            imgTicketsWalletIcon = wallets.AddWallet(CurrencyType.Ticket).Icon,
            imgBallsWalletIcon = wallets.AddWallet(CurrencyType.Balls).Icon,
            scrollRect = scroll,
            paddingGroup = scroll.Content.Require<StackLayout>(),
            space = scroll.Content.AddArea("Space").Hidden(),
            moveUpSpeed = 1800,
        });
        frame.Close.Clicked += shop.Close;
        cards = new(shop, house.TopLayer.Rect.AddArea("Shop panels").Stretched());
    }

    public static void AddTo(HouseScene house)
    {
        var window = new ShopWindow(house);
        window.AddSpecials();
        window.AddCurrencies();
        window.AddHearts();
        house.Hud.Tickets.ShopRequested += window.shop.OpenAt;
        house.Hud.Balls.ShopRequested += window.shop.OpenAt;
    }

    void AddSpecials()
    {
        // Zero columns give a plate of just 2 * 12 - 10 = 14, a start that the CSFitter below is
        // given to fit to its row.
        shop.rtSpecial = AddSection("Shop/special", Palette.Lilac, columns: 0);
        var row = shop.specialItemsParent = shop.rtSpecial.AddRow(Gap).At(Anchor.BottomLeft, Margin, Margin).Rect;
        // With a gap counted for each card, 330 + 3 * 206 + 4 * 10 + 14 = 1002: the four cards,
        // the three gaps between them and a margin of 12 at either end. That is why add takes one
        // gap back.
        shop.rtSpecial.Entity.Add(new CSFitter
        {
            content = shop.rtSpecial,
            parentOfElements = row.Entity,
            isHorizontal = true,
            spacing = Gap,
            add = 2 * Margin - Gap,
        });

        AddPack(row);
        // The living room must already hold the three devices. A missing one would pass the
        // null-forgiving mark and reach its IapAutoDevice as null.
        var room = house.Rooms[LivingRoomPlan.Room];
        AddDevice(row, "feeder", room.GetInChildren<PetBowl>()!, Bowls.FeederIcon, Palette.Coral);
        AddDevice(row, "drinker", room.GetInChildren<PetWaterBowl>()!, Bowls.DrinkerIcon, Palette.Sky);
        AddDevice(row, "tray", room.GetInChildren<PetTray>()!, LitterTray.AutomatedIcon, Palette.Butter);
    }

    void AddPack(UiRect row)
    {
        // The cast throws if this entry is another kind of reward.
        var pet = (PetReward)house.Tables.Rewards.rewards["scorpion"];
        var (hat, collar) = (house.Tables.Wardrobe.collection["pirate_hat"], house.Tables.Wardrobe.collection["ruff"]);
        var card = cards.AddOneTime(row, "costume", pet.Pet.Icon!, Color.Hex(0xffa14a), width: 330, hat.ItemIcon!, collar.ItemIcon!);
        shop.rtHalloweenPack = card.Entity.Rect;
        // Items is keyed by wardrobe type, so the hat and the collar must differ in type, or the
        // second would replace the first.
        house.AddManager(new IapPack
        {
            id = "costume",
            itemCard = card,
            WardrobeItems = [hat, collar],
            Pets = [new() { PetReward = pet, Items = { [hat.Type] = hat, [collar.Type] = collar } }],
        });
    }

    void AddDevice(UiRect row, string id, Component device, Sprite picture, Color color) =>
        house.AddManager(new IapAutoDevice { id = id, device = device, itemCard = cards.AddOneTime(row, id, picture, color, width: 206) });

    void AddCurrencies()
    {
        shop.rtTickets = AddSection("Shop/tickets", Tones.Price, columns: 3);
        // Tickets and balls share one section, so both currencies lead to the same rect.
        shop.CurrencySection[CurrencyType.Ticket] = shop.CurrencySection[CurrencyType.Balls] = shop.rtTickets;
        var grid = AddGrid(shop.rtTickets, columns: 3);
        // Three ticket cards, then the offer and two ball cards: six cards in three columns make
        // the two rows that the section has height for.
        AddAmounts<IapTickets>(grid, IapShopSection.Tickets, ShopPictures.Tickets, Palette.Butter, 3, 10, 25);

        shop.ballsAdFlyCount = shop.ballsBoughtCount;
        (shop.ballsAdCard, shop.btnGetBallsAd, shop.btnGetBallsTicket) =
            cards.AddOffer(grid, IapShopSection.Tickets, Icons.Ball, Palette.Lilac, shop.ballsBoughtCount, shop.adBallsTicketsPrice);
        shop.getBallsCardButton = shop.ballsAdCard.Button;
        AddAmounts<IapBalls>(grid, IapShopSection.Tickets, ShopPictures.Balls, Palette.Lilac, 2, 3);
    }

    void AddHearts()
    {
        shop.rtHearts = AddSection("Shop/hearts", Tones.Score, columns: 2);
        var grid = AddGrid(shop.rtHearts, columns: 2);
        // Set ahead of AddOffer, which prints it as the offer's amount.
        shop.heartsAdProgress = 3;
        (shop.heartsAdCard, shop.btnGetHeartsAd, shop.btnGetHeartsTicket) =
            cards.AddOffer(grid, IapShopSection.Hearts, Icons.Heart, Tones.Score, shop.heartsAdProgress, shop.adHeartsTicketsPrice);
        shop.getHeartsCardButton = shop.heartsAdCard.Button;
        AddAmounts<IapHearts>(grid, IapShopSection.Hearts, ShopPictures.Hearts, Tones.Score, 5, 10, 20);
    }

    void AddAmounts<T>(GridLayout grid, IapShopSection section, IReadOnlyList<Sprite> heaps, Color color, params int[] amounts)
        where T : CountedGood, new()
    {
        const int mostIcons = 10;
        // Zip stops at the shorter list, so with three heaps a fourth amount would get no card.
        // The ball amounts 2 and 3 meet the first two heaps, which happen to show 2 and 3 pieces.
        foreach (var (amount, heap) in amounts.Zip(heaps))
        {
            var card = cards.AddCounted(grid, section, heap, color);
            // The cap limits the flying icons, not the goods: 25 bought sends 10 icons, 3 bought
            // sends 3.
            house.AddManager(new T { itemCard = card, BoughtCount = amount, FlyItemCount = Math.Min(amount, mostIcons) });
        }
    }

    UiRect AddSection(string title, Color color, int columns)
    {
        // A column brings a card and a gap, then the last gap is taken back and two margins are
        // added: 3 * 194 - 10 + 24 = 596.
        var width = columns * (ShopCards.Width + Gap) - Gap + 2 * Margin;
        var section = shop.scrollRect.Content.AddPlate(width, SectionHeight, color.Lighter(0.15f), 28).Named(title.Replace('/', ' '));
        // A bottom inset of 468 - 46 = 422 and a top one of 2 leave the heading a strip 44 high.
        section.AddTerm(title, 26).Outlined(color).Stretched(new(Margin, SectionHeight - HeadingHeight, Margin, 2));
        return section.Rect;
    }

    /// <summary>
    /// Two rows of (410 - 10) / 2 = 200 and the gap between them come to 410, level with the tall
    /// cards.
    /// </summary>
    static GridLayout AddGrid(UiRect section, int columns) =>
        section.AddGrid(columns, ShopCards.Width, (ShopCards.TallHeight - Gap) / 2, Gap).At(Anchor.Bottom, 0, Margin);
}
