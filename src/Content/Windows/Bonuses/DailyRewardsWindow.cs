/*
 * Builds the daily reward window of the house from one list of seven rewards. AddTo hands that
 * list to the manager and also draws from it, so the badge at an index shows the reward at the
 * same index. AddDay fills one card with picture, count, header and claimed mark and returns its
 * badge, and LookOf tells it which picture and count a reward has. The frame then holds the menu,
 * which gets the badges in day order with the claim button.
 */
using System.Globalization;

namespace Wishnook.Content.Windows;

/// <summary>The week of rewards: six small days, and a large one that brings a pet.</summary>
public static class DailyRewardsWindow
{
    const float DayWidth = 184, DayHeight = 190, Gap = 14, LastDayWidth = 250;

    public static void AddTo(HouseScene house)
    {
        var clothes = house.Tables.Wardrobe.collection;
        // The position is the day, and the last entry gets the large card. "golem_earth" has to be
        // a PetReward: an entry of another type makes the cast throw while the house is being
        // built.
        List<DailyReward> days =
        [
            new HeartsReward { count = 3 },
            new TicketsReward { count = 2 },
            new WardrobeItemReward { item = clothes["sailor_hat"] },
            new HeartsReward { count = 5 },
            new TicketsReward { count = 5 },
            new WardrobeItemReward { item = clothes["heart_locket"] },
            new PetItemReward { pet = (PetReward)house.Tables.Rewards.rewards["golem_earth"] },
        ];
        house.AddManager(new DailyRewardsManager { Rewards = days });

        var frame = new WindowFrame(house.WindowLayer.Rect, nameof(DailyRewardMenu), "Daily/title", Palette.Mint, 920);
        // It opens as soon as the house is on show, and its pet's portrait would otherwise be modelled on that frame.
        frame.Root.Add<ReadiedWithScene>();
        var week = frame.Body.AddRow(Gap);
        var grid = week.AddGrid(3, DayWidth, DayHeight, Gap);
        var claim = frame.Body.AddButton("Daily/claim", Tones.Go, width: 360);
        // SkipLast(1) sends the first six days to the grid, two rows of three. The last card is 2
        // × 190 + 14 = 394 high, level with those two rows and the gap between them.
        frame.Holding(new DailyRewardMenu
        {
            dayBadge =
            [
                .. days.SkipLast(1).Select((reward, day) => AddDay(grid.AddCard(DayWidth, DayHeight), day, reward, 110)),
                AddDay(week.AddCard(LastDayWidth, 2 * DayHeight + Gap), days.Count - 1, days[^1], 210),
            ],
            btnClaim = claim,
            claimLocalization = claim.Entity.GetInChildren<LocalizedText>(includeInactive: true)!,
            readyKey = { [true] = "Daily/claim", [false] = "Daily/tomorrow" },
        });
    }

    static DailyRewardBadge AddDay(Image card, int day, DailyReward reward, float pictureSize)
    {
        // Days count from zero in code and from one in the terms: day 0 reads "Daily/day_1".
        var (term, (picture, count)) = ($"Daily/day_{day + 1}", LookOf(reward));
        var stage = card.AddArea("Stage").CenteredAt(Anchor.Center, 0, -22);
        if (reward.Type == DailyRewardType.Pet)
            stage.AddImage(Faces.Rays, 290, 290, Tones.Price).Playing(Motions.Spin);
        stage.AddImage(Faces.Glow, pictureSize * 1.5f, pictureSize * 1.5f);
        stage.AddIcon(picture, pictureSize);
        card.AddText(count?.ToString(CultureInfo.InvariantCulture) ?? "", 36).Outlined().At(Anchor.BottomRight, -16, 4);

        // Veil and tick hang under one entity, so the badge can switch both with markClaimed
        // alone.
        var mark = card.AddPlate(0, 0, Palette.Ivory.WithAlpha(0.55f)).Named("Claimed").Stretched();
        mark.AddImage(Faces.RoundButton(Palette.Ivory), 66, 66).CenteredAt(Anchor.Center, 0, -22).AddIcon(Icons.Tick, 42);
        var header = card.AddPlate(card.Rect.Width - 16, 40, Color.White, 16).At(Anchor.Top, 0, -8);
        return card.Entity.Add(new DailyRewardBadge
        {
            markClaimed = mark.Entity,
            imgBack = card,
            imgHeader = header,
            headerLocalize = header.AddTerm(term).Outlined().Stretched(Edges.Sides(8, 0)).Require<LocalizedText>(),
            headerKey = { [true] = "Daily/claimed", [false] = term },
            headerColor = { [true] = Tones.Off, [false] = Palette.Sky },
            backColor = { [true] = Tones.Well, [false] = Palette.Ivory },
            headerCurrentColor = Palette.Coral,
            backCurrentColor = Palette.Butter,
        });
    }

    /// <summary>
    /// Amounts below 5 take the first picture and the rest the second: 3 hearts give index 0, 5
    /// give index 1. A null count leaves the card's number blank, and a reward type not listed here
    /// gets the gift icon instead of an exception.
    /// </summary>
    static (Sprite? Picture, int? Count) LookOf(DailyReward reward) => reward switch
    {
        HeartsReward hearts => (ShopPictures.Hearts[hearts.count < 5 ? 0 : 1], hearts.count),
        TicketsReward tickets => (ShopPictures.Tickets[tickets.count < 5 ? 0 : 1], tickets.count),
        WardrobeItemReward clothes => (clothes.item.ItemIcon, null),
        PetItemReward gift => (gift.pet.Pet.Icon, null),
        _ => (Icons.Gift, null),
    };
}
