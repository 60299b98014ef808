/*
 * Builds the templates for the season pass's marks, keyed by reward type. Pet, Ball, Key and Gift
 * start with AddStop, which makes the post, the round symbol and the card and fills the fields
 * that the marks share; then they put their own content on the card. Pet and Gift get pay buttons
 * from AddOffer. Pet, Ball and Gift end with WithHint, whose plate must come last to cover the
 * rest. Pictures and texts that depend on the reward start empty, in fields of the mark.
 */
using RewardType = Wishnook.Game.Economy.Reward.RewardType;

namespace Wishnook.Content.Windows;

/// <summary>The four kinds of mark. Each is a stop on the road, with its reward on a card over it.</summary>
static class PassMarks
{
    /// <summary>
    /// CardLevel is both the post's height and the height of the card's centre over the stop. The
    /// post thus ends behind the card, whose lower edge is at 212 - 113 = 99.
    /// </summary>
    const float CardWidth = 176, CardHeight = 226, CardLevel = 212, OfferHeight = 50;
    const float ButtonWidth = CardWidth - 24, OfferWidth = CardWidth - 16;

    /// <summary>
    /// The second sine is positive only in the first half of the loop, so the gift swings twice in
    /// 0.75 s, growing to 1.08 at most, and then rests for 0.75 s. Both curves end where they
    /// start, which hides the seam.
    /// </summary>
    static readonly AnimationClip Wiggle = new AnimationClip("Idle", 1.5f, loop: true)
        .Turn("", t => new(0, 0, 9 * float.SinPi(8 * t) * Math.Max(0, float.SinPi(2 * t))))
        .Scale("", t => new(1 + 0.08f * Math.Max(0, float.SinPi(2 * t))));

    /// <summary>
    /// Five swings while the gift shrinks to 0.8, swells to 1.45 at 0.6 s and vanishes. It ends at
    /// scale 0, so the gift stays invisible until its scale is set again.
    /// </summary>
    static readonly AnimationClip Burst = new AnimationClip("open", 0.75f)
        .Turn("", t => new(0, 0, 14 * float.SinPi(10 * t)))
        .Scale("", (0, 1), (0.5f, 0.8f), (0.8f, 1.45f), (1, 0));

    /// <summary>
    /// A further reward type needs an entry here as well as a builder.
    /// </summary>
    public static Dictionary<RewardType, OrvelleMark> Templates() => new()
    {
        [RewardType.Pet] = World.Template(Pet),
        [RewardType.Wardrobe] = World.Template(Gift),
        [RewardType.Key] = World.Template(Key),
        [RewardType.MonsterBall] = World.Template(Ball),
    };

    static PetMark Pet()
    {
        var mark = new PetMark();
        var card = AddStop(mark, "Pet", Icons.Paw, Tones.Price, "Pass/pet");
        AddRays(card);
        mark.pet = card.AddIcon(null, 170).CenteredAt(Anchor.Center, 0, 6).Playing(Motions.Bob);
        mark.lblScoreLeft = card.AddText("", 24).Outlined(Tones.Score).CenteredAt(Anchor.Bottom, 14, 22).Hidden();
        mark.lblScoreLeft.AddIcon(Icons.Heart, 30).CenteredAt(Anchor.Left, -20);

        var tooltip = card.AddArea("Tooltip").Stretched().Popping().Hidden();
        mark.tooltip = tooltip.Entity;
        mark.petIcon = tooltip.AddIcon(null, 140).CenteredAt(Anchor.Center, 0, 14);
        mark.deliveredPanel = AddCaption(tooltip, "Pass/yours").Entity;
        // Lies beside the "yours" caption in the tooltip and starts hidden, so that the mark can
        // show either the delivery's progress or the caption.
        var delivery = tooltip.AddArea("Delivery").Stretched().Hidden();
        mark.deliveryPanel = delivery.Entity;
        mark.lblTimeLeft = delivery.AddText("", 22).Outlined().CenteredAt(Anchor.Bottom, 0, 78);
        mark.animatedText = delivery.AddTerm("Delivery/sped_up", 28).Outlined(Tones.Go).Popping(0.3f).Hidden().Entity;
        AddOffer(mark, delivery, "rew_petdelivery_orvelle");
        // Only after AddOffer, which sets both buttons. Clearing the term keeps "Pass/get" from
        // being written over the text that the mark puts there.
        mark._buttonText = mark.btnGetAd!.Entity.GetInChildren<Label>()!;
        mark._buttonText.Require<LocalizedText>().Term = "";
        // Takes in inactive entities, so that the label is found even while the ticket button is
        // switched off.
        mark._buttonTicketsText = mark.btnGetTicket!.Entity.GetInChildren<Label>(includeInactive: true)!;
        mark._buttonTicketsText.FontSize = Texts.Body;

        // "-30 minutos" shrinks on one line, where two would break the number from its unit.
        mark._buttonText.Wrap = mark._buttonTicketsText.Wrap = false;
        return WithHint(mark, card);
    }

    static BallMark Ball()
    {
        var mark = new BallMark();
        var card = AddStop(mark, "Ball", Icons.Star, Palette.Lilac, "Pass/ball");
        AddRays(card);
        card.AddIcon(Icons.Ball, 108).CenteredAt(Anchor.Center, 0, 16).Playing(Motions.Bob);
        AddCaption(card, "Pass/one_more_place");
        return WithHint(mark, card);
    }

    /// <summary>
    /// The only mark without a hint plate: it returns directly, and lblHint is a caption on the
    /// card itself.
    /// </summary>
    static KeyMark Key()
    {
        var mark = new KeyMark();
        var card = AddStop(mark, "Key", Icons.Key, Palette.Sky, "Pass/room");
        mark.itemIcon = card.AddIcon(null, 140).CenteredAt(Anchor.Center, 0, 18);
        // The key and the tick are children of the room's picture, so they move and hide with it.
        mark.itemIcon.AddIcon(Icons.Key, 64).CenteredAt(Anchor.BottomRight, -22, 32);
        mark.iconReached = mark.itemIcon.AddIcon(Icons.Tick, 52).CenteredAt(Anchor.TopRight, -24, -24).Hidden().Entity;
        mark.lblHint = AddCaption(card, "");
        return mark;
    }

    static GiftMark Gift()
    {
        var mark = new GiftMark
        {
            idle = Wiggle,
            open = Burst,
            itemLocKeys = new() { [WardrobeItemType.Hat] = "Pass/hat", [WardrobeItemType.Collar] = "Pass/collar" },
        };
        var card = AddStop(mark, "Gift", Icons.Gift, Palette.Mint, "Pass/gift");
        mark.giftObject = card.AddIcon(Icons.Gift, 118).CenteredAt(Anchor.Center, 0, 12).Entity.Add(new ClipPlayer { UnscaledTime = true });
        mark.btnClaim = card.AddButton("Pass/open", Tones.Go, width: ButtonWidth, height: 52).CenteredAt(Anchor.Bottom, 0, 36).Hidden()
            .OnClick(mark.Claim);

        mark.ownedIcon = card.AddIcon(null, 124).CenteredAt(Anchor.Center, 0, 16).Popping(0.3f).Hidden();
        // A child of the icon, to appear and pop with it. The icon's lower edge is at 16 - 62 =
        // -46 from the card's centre, and 56 less is -102: 6 above the card's edge, level with the
        // other captions.
        AddCaption(mark.ownedIcon, "Pass/in_wardrobe").At(Anchor.Bottom, 0, -56);

        var tooltip = card.AddArea("Tooltip").Stretched().Popping(0.3f).Hidden();
        mark.tooltip = tooltip.Entity;
        tooltip.AddImage(Faces.Glow, 170, 170, Palette.Butter).CenteredAt(Anchor.Center, 0, 30);
        mark.itemIcon = tooltip.AddIcon(null, 112).CenteredAt(Anchor.Center, 0, 34);
        mark._wardrobeItemText = tooltip.AddText("", Texts.Smallest).CenteredAt(Anchor.Bottom, 0, 78);
        mark.payButtons = AddOffer(mark, tooltip, "rew_decoration_orvelle");
        return WithHint(mark, card);
    }

    /// <returns>The card.</returns>
    static Image AddStop(OrvelleMark mark, string name, Sprite symbol, Color color, string title)
    {
        // Without a size of its own, so that the root's position is the stop's exact point on the
        // road and everything else is measured from there.
        var root = new Entity(name).Rect.Sized(0, 0).CenteredAt(Anchor.Left);
        root.Entity.Add(mark);
        root.AddPlate(10, CardLevel, Palette.DarkWood, radius: 4).Named("Post").At(Anchor.Bottom);
        mark.icon = root.AddImage(Faces.RoundButton(color), 58, 58).AddIcon(symbol, 38).CenteredAt(Anchor.Center, 0, 2);
        // AddIcon returns the tick, so Parent leads back to the ivory disc, which is the part that
        // was hidden. Switching it on covers the coloured disc, as it was added later.
        mark.iconDone = root.AddImage(Faces.RoundButton(Palette.Ivory), 58, 58).Hidden().AddIcon(Icons.Tick, 38).Entity.Parent!;
        mark.lblScore = root.AddText("", 24).Outlined(Palette.Leaf).CenteredAt(Anchor.Center, 0, -46);

        var sign = root.AddArea("Sign", CardWidth, CardHeight).CenteredAt(Anchor.Center, 0, CardLevel);
        sign.AddShadow(0.4f);
        var border = sign.AddPlate(0, 0, color, radius: 26).Stretched();
        border.AsButton(hoverScale: 1.03f).Clicked += mark.Tap;
        // Inset by 5 with a radius 5 smaller than the border's, which keeps the rim equally thick
        // round the corners.
        var card = border.AddPlate(0, 0, Color.Blend(Palette.Ivory, color, 0.16f), radius: 21).Named("Card").Stretched(Edges.All(5));
        // Nearly the card's width, for two words on one line: "Новая комната".
        var tab = border.AddPlate(CardWidth - 12, 34, color.Deeper(0.1f), radius: 17).CenteredAt(Anchor.Top);
        tab.AddTerm(title, 20).Outlined(color).Stretched(Edges.Sides(6, 0)).Wrap = false;
        return card;
    }

    static void AddRays(Image card) =>
        card.AddImage(Faces.Rays, 190, 190, Tones.Price).CenteredAt(Anchor.Center, 0, 12).Playing(Motions.Spin);

    static Label AddCaption(Component card, string term) =>
        card.AddTerm(term, Texts.Smallest).Sized(CardWidth - 20, 50).At(Anchor.Bottom, 0, 6);

    // Just inside the card's border, with the button's margins trimmed: "-30 minutos" must stay readable on one line.
    static Entity AddOffer(OrvelleMark mark, Component card, string placement)
    {
        mark.adPlacement = placement;
        (mark.btnGetAd, mark.btnGetTicket, _) = card.AddPayButtons("Pass/get", OfferWidth, OfferHeight);
        var row = mark.btnGetAd.Require<StackLayout>();
        (row.Padding, row.Spacing) = (row.Padding with { Left = 6, Right = 6 }, 4);
        // The parent holds both pay buttons, so moving or hiding it affects the two together. Half
        // the height plus 8 leaves 8 free below them.
        return mark.btnGetAd.Rect.Parent!.CenteredAt(Anchor.Bottom, 0, 8 + OfferHeight / 2).Entity;
    }

    /// <summary>
    /// Call it after the card's content is in place: the plate covers what was added before it. It
    /// returns the mark in its own type, so that a builder can end with it.
    /// </summary>
    static T WithHint<T>(T mark, Image card) where T : OrvelleMark
    {
        var hint = card.AddPlate(0, 0, Palette.Ink.Lighter(0.15f), radius: 21).Named("Hint").Stretched().Popping().Hidden().AsColumn(2);
        (mark.hint, mark.hintLocKey) = (hint.Entity, "Pass/hint");
        mark.hintLine1 = hint.AddText("", 22, CardWidth - 24, Color.White);
        mark.hintLine2 = hint.AddIcon(Icons.Heart, 104).AddText("", 32).Outlined(Tones.Score).CenteredAt(Anchor.Center, 0, 4);
        mark.hintLine3 = hint.AddText("", 22, CardWidth - 24, Color.White);
        return mark;
    }
}
